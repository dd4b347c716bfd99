/*
 * Plays real levels on a rendered field and checks the layout of the picture pair, marks and
 * misses, and the passage between pairs and rounds. Tests drive the game by clicks and wait for
 * views to appear, then read positions, texts, sounds or captured pixels. `Bundle` supplies plain
 * pictures of a chosen size where the shape of the pair or its raw data matters. Rounds and
 * pictures are counted from 0 in the level and from 1 in the texts.
 */
using Zorvan.Gameplay;
using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Field;
using Zorvan.Gameplay.Lineup;
using Zorvan.Gameplay.Moves;
using Zorvan.Gameplay.Panels;
using Zorvan.Tools.Driving;

namespace Zorvan.Tests.Gameplay;

public sealed class FieldTests
{
    private static readonly SKColor Ground = SKColors.Teal;
    private static readonly SKColor Patch = SKColors.Red;

    /// <summary>
    /// Only pictures wider than tall are stacked; square and tall ones stand side by side.
    /// </summary>
    [Theory]
    [InlineData(600, 400, true)]
    [InlineData(400, 600, false)]
    [InlineData(500, 500, false)]
    public void A_pair_keeps_its_shape_and_its_marks_in_any_window(int width, int height, bool stacked)
    {
        using var game = TestGame.InLevel(
            new SessionOptions { Level = 3, LiveEvents = false },
            options => options with { Images = [.. options.Images!.Select(_ => Bundle(width, height, options.LevelData!))] });
        var field = game.Find<FieldView>();
        // One difference gets a frame, which must follow the picture when the window changes. The
        // other stays unfound, so its centre shows the bare picture for the pixel check.
        var (found, unfound) = (game.Level.RoundImage.Differences[0].Bounds, game.Level.RoundImage.Differences[4].Bounds);
        game.ClickDifference();

        foreach (var size in new SKSizeI[] { new(1280, 720), new(1024, 768), new(1560, 720) })
        {
            game.Host.Display.PixelSize = size;
            game.Run(0.5f);
            var (a, b, room) = (field.PictureAt(0).WorldRect, field.PictureAt(1).WorldRect, field.WorldRect);
            Assert.Equal((float)width / height, a.Width / a.Height, tolerance: 0.001f);
            // World y grows upwards, so the first picture is the upper one when its bottom lies
            // above the second's top.
            Assert.True(stacked ? a.Bottom > b.Top : a.Right < b.Left);
            // The pair must fill at least 96 percent of the room in one direction without spilling
            // over in either.
            Assert.InRange(Math.Max(field.Interior.WorldRect.Width / room.Width, field.Interior.WorldRect.Height / room.Height), 0.96f, 1);
            Assert.True(Vector2.Distance(a.At(found.Center), game.Find<DifferenceView>().WorldRect.Center) < 0.01f);

            using var screen = game.Host.Capture();
            var pixels = new[] { a, b }.Select(picture => game.Host.Runtime.Camera.WorldToScreen(picture.At(unfound.Center)));
            // The patch belongs to the second side only, so the same spot is ground on one picture
            // and patch on the other.
            Assert.Equal([Ground, Patch], pixels.Select(pixel => screen.GetPixel((int)pixel.X, (int)pixel.Y)));
            Assert.DoesNotContain(game.Host.Runtime.Camera.Background, screen.Pixels);
        }
    }

    [Fact]
    public void A_miss_on_a_found_frames_tick_moves_off_it_and_one_elsewhere_stays_where_it_was_tapped()
    {
        using var game = TestGame.InLevel(3);
        game.Level.Offline = true;
        game.ClickDifference(picture: 1);
        var field = game.Find<FieldView>();
        var picture = field.PictureAt(1);
        var tick = game.FindAll<DifferenceView>().Single(mark => mark.Parent == picture).Tick;

        // The first miss lands right on the tick and must be pushed away; the second is on empty
        // ground and must stay. Both have to end up clear of the tick.
        foreach (var (at, moves) in new[] { (tick.WorldPosition, true), (game.EmptySpot(picture: 1), false) })
        {
            // A touch holds its place as a share of the picture, from 0 to 1, so the world
            // position is converted first.
            var share = (picture.ToLocal(at) - picture.Rect.Min) / picture.RectSize;
            field.ShowWrongMove(new Touch(1, share));
            game.Run(0.1f);

            var cross = game.FindAll<MissView>()[^1].WorldPosition;
            Assert.Equal(moves, Vector2.Distance(cross, at) > 0.01f);
            Assert.True(Vector2.Distance(cross, tick.WorldPosition) > 0.3f, $"{cross} {tick.WorldPosition}");
        }
    }

    [Fact]
    public void Only_a_press_on_a_picture_is_a_tap_and_a_miss_leaves_no_trace()
    {
        using var game = TestGame.InLevel(3);
        List<Touch> touches = [];
        game.Resolve<ToggleFieldSignal>().Listen(touches.Add);

        // The centre of the pair is the gap between the pictures, so this click must give no
        // touch.
        game.Click(game.Find<FieldView>().Interior.WorldRect.Center);
        game.Click(game.EmptySpot(picture: 1));

        var touch = Assert.Single(touches);
        Assert.Equal(1, touch.Image);
        Assert.True(Vector2.Distance(game.EmptySpot(picture: 1), game.Find<MissView>().WorldPosition) < 0.01f);
        Assert.Contains("wrong_move", game.Host.Audio.Played);
        game.WaitUntilGone<MissView>(timeout: 1.2f);
    }

    [Fact]
    public void The_curtain_of_a_won_round_takes_the_scores_of_the_last_finds_with_it()
    {
        using var game = TestGame.InLevel(12);
        game.WinRound();
        // The scores may still be floating when the round is won, so the check waits until both
        // curtains are all but fully drawn.
        game.RunUntil(() => game.FindAll<FieldHalf>().All(half => half.Curtain.Active && half.Curtain.Scale.Y > 0.999f));

        Assert.DoesNotContain(game.FindAll<DifferenceView>().SelectMany(mark => mark.Descendants().OfType<Label>()), label => label.Text.StartsWith('+'));
    }

    [Fact]
    public void A_find_is_framed_on_both_pictures_and_scored_on_the_tapped_one_and_then_the_screen_rests()
    {
        using var game = TestGame.InLevel(3);
        game.Level.Offline = true;

        game.ClickDifference(picture: 1);

        var marks = game.FindAll<DifferenceView>();
        // Both pictures get a mark, but only the second, which was clicked, carries the score.
        Assert.Equal([[], ["+10"]], marks.Select(mark => mark.Descendants().OfType<Label>().Select(label => label.Text).ToArray()));
        Assert.Equal("4", game.Find<SelfProgressView>().Descendants().OfType<Label>().Single().Text);
        Assert.Contains("difference_found", game.Host.Audio.Played);

        game.Run(2);
        // Drawing one frame settles what the find had changed. If the next three seconds ask for
        // another, some animation is still running and the screen never rests.
        game.Host.Capture().Dispose();
        game.Run(3);
        Assert.False(game.Host.Runtime.NeedsDraw);
    }

    [Fact]
    public void A_new_player_is_led_through_the_first_level_by_hints()
    {
        using var game = TestGame.Start();

        for (var found = 0; found < 5; found++)
        {
            // Each hint has to come by itself, and the click on its place must remove it at once.
            var hint = game.WaitFor<HintView>();
            game.Click(hint.WorldPosition);
            Assert.True(hint.Destroyed);
        }

        game.RunUntil(() => game.Player.Level == 2);
        Assert.Equal(1, game.Find<CombinedLevelPanelView>().ShownStars);
    }

    [Fact]
    public void A_finished_pair_is_changed_behind_the_curtains_however_the_player_clicks()
    {
        using var game = TestGame.InLevel(35);
        Assert.Contains("Picture 1/2", game.Texts);

        game.FinishPair();
        game.WaitFor<ThumbsUpFigure>();
        while (game.Level.UILockedNow) game.Click(game.EmptySpot());

        Assert.Contains("Picture 2/2", game.Texts);
        Assert.Equal((0, false, false), (game.Level.MissesCount, game.Shows<DifferenceView>(), game.Shows<ThumbsUpFigure>()));
        Assert.DoesNotContain(game.Find<SelfProgressView>().Descendants().OfType<TickMark>(), mark => mark.IsOn);
        game.FinishPair();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_pair_is_composed_during_the_ending_and_not_when_it_is_shown(bool rivalEndsRound)
    {
        using var game = TestGame.InLevel(
            new SessionOptions { Level = 35, LiveEvents = false },
            options => options with { Images = [.. options.Images!.Select(_ => Bundle(400, 600, options.LevelData!))] });
        // A rival's win skips the rest of the round, so the next pair is the first of round 1
        // instead of the second of round 0.
        var next = rivalEndsRound ? game.Level.GetImageBundle(1, 0) : game.Level.GetImageBundle(0, 1);

        game.FinishPair();
        if (rivalEndsRound) game.LetRivalWinRound();
        game.RunUntil(() => game.Level.UILockedNow);
        // Wiping the encoded picture once the field is locked makes any later decoding fail. The
        // pair can only appear if it was composed before this point.
        Array.Clear(next.Images["main"]);

        game.WaitForField();
        Assert.Same(next, game.Level.RoundImageBundle);
        game.FinishPair();
    }

    [Fact]
    public void Each_won_round_goes_on_when_its_star_has_landed_and_with_one_rival_fewer()
    {
        using var game = TestGame.InLevel(12);
        var panel = game.Find<CombinedLevelPanelView>();

        for (var round = 1; round <= 2; round++)
        {
            game.WinRound();
            game.WaitFor<FlyingStarView>();
            // While the star is still flying it is not yet counted, and the window must wait for
            // it.
            Assert.Equal((round - 1, false), (panel.ShownStars, game.Shows<NextRoundWindow>()));

            var options = (NextRoundWindowOptions)game.WaitFor<NextRoundWindow>().Options;
            // After the first win three rivals are left, after the second two.
            Assert.Equal((round, round, 4 - round), (panel.ShownStars, options.Round, options.EnemyProfiles.Length));

            game.WaitForField();
            Assert.Contains($"Round {round + 1}", game.Texts);
            Assert.Equal(4 - round, game.FindAll<PlayerProfileView>().Count);
            Assert.DoesNotContain(game.FindAll<TickMark>(), mark => mark.IsOn);
        }
    }

    [Fact]
    public void After_a_round_that_a_rival_won_the_pictures_fade_and_come_back_without_curtains()
    {
        using var game = TestGame.InLevel(12);
        var half = game.Find<FieldHalf>();
        game.ClickDifference();

        game.LetRivalWinRound();
        Assert.True(game.Shows<LossFigure>());
        game.WaitFor<NextRoundWindow>();
        // The picture fades out entirely while the curtain stays at zero width, and the loss
        // figure is gone by the time the window opens.
        Assert.Equal((0f, 0f, false), (half.Picture.Alpha, half.Curtain.Scale.X, game.Shows<LossFigure>()));

        game.WaitForField();
        Assert.Equal((1, 1f, 0), (game.Level.CurrentRound, half.Picture.Alpha, game.Find<CombinedLevelPanelView>().ShownStars));
    }

    /// <summary>A plain picture with a row of square patches on its second side.</summary>
    private static ImageBundle Bundle(int width, int height, Level level)
    {
        // Five patches end at 20 + 4 * 75 + 40 = 360, which fits the narrowest picture of 400, and
        // 240 fits the lowest.
        var patches = level.Data.Differences
            .Select((name, index) => new SlotData { Name = name, Layer = "LayerB", X = 20 + index * 75, Y = 200, Width = 40, Height = 40 });
        SlotData[] slots = [new SlotData { Name = "main", Layer = "standart", Width = width, Height = height }, .. patches];
        var bundle = new ImageBundle { Data = new ImageData { Slots = slots } };
        foreach (var slot in slots)
        {
            using var bitmap = new SKBitmap(slot.Width, slot.Height);
            bitmap.Erase(slot == slots[0] ? Ground : Patch);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            bundle.Images[slot.Name] = png.ToArray();
        }

        return bundle;
    }
}
