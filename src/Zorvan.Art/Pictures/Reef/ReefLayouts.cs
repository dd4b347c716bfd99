using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Harbour.HarbourProps;
using static Zorvan.Art.Pictures.Reef.SeabedProps;
using static Zorvan.Art.Pictures.Reef.SeaLife;

namespace Zorvan.Art.Pictures.Reef;

/// <summary>Under a warm sea.</summary>
internal static class ReefLayouts
{
    public static readonly Theme Theme = new("Reef", [Mood.Noon, Mood.Morning], CoralGarden, Shipwreck, LostTemple);

    private static readonly Prop[] SmallFish = [Clownfish, Angelfish, Parrotfish, Pufferfish, Shoal, Seahorse, Jellyfish];
    private static readonly Prop[] Growth = [BranchCoral, FanCoral, BrainCoral, Sponges, Anemone];
    private static readonly Group[] Finds = [Treasure, OctopusGarden, PearlBed, LostCargo];

    private static void CoralGarden(Stage stage)
    {
        var width = stage.Width;
        Depths(stage);
        stage.Scatter(10, width - 10, 48, 80, 1.05f, Diver, Jellyfish, Shoal, Turtle, Angelfish);
        stage.Put(Whale, width * .6f, stage.IsWide ? 200 : 176, stage.IsWide ? 1.8f : 1.05f);
        stage.Scatter(100, width * .4f, 140, 176, 1.2f, Clownfish, Angelfish, Ray, Parrotfish);
        stage.Scatter(width * .82f, width - 10, 140, 186, 1.2f, Angelfish, Seahorse, Clownfish);
        Ledge(stage, -20, 130, 250, 250);
        Ledge(stage, width - 150, width + 20, 330, 180);
        stage.Scatter(144, stage.IsWide ? 390 : width - 20, 246, 260, .85f, SmallFish);
        stage.Scatter(150, width - 160, 310, 340, 1.1f, Turtle, Clownfish, Seahorse, Pufferfish);
        Ledge(stage, -20, 200, 384, 130);
        if (stage.IsWide) Ledge(stage, 400, 600, 430, 80);
        stage.Scatter(214, 390, 390, 410, 1, SmallFish);
        Ledge(stage, width - 116, width + 20, 436, 90);
        Seabed(stage);
    }

    private static void Shipwreck(Stage stage)
    {
        var width = stage.Width;
        Depths(stage);
        stage.Put(Submarine, width - 96, 72, 1.15f);
        stage.Scatter(10, width - 180, 44, 90, 1, Shark, Jellyfish, Shoal, Angelfish);
        stage.Put(Wreck, 190, 446, 1.75f, mirrored: false);
        stage.Scatter(10, width - 10, 132, 160, .95f, SmallFish);
        stage.Put(stage.Dice.OneOf<Prop>(Seahorse, Jellyfish), 50, 240, 1.15f);
        stage.Put(Diver, 340, 232, 1.1f, mirrored: true);
        stage.Scatter(410, width - 6, 214, 256, 1.05f, SmallFish);
        if (stage.IsWide) Ledge(stage, 560, 760, 400, 110);
        if (stage.IsWide) stage.Scatter(420, 820, 296, 320, 1.1f, Turtle, Ray, Shoal, Parrotfish);
        Ledge(stage, width - 120, width + 20, 352, 160);
        if (stage.IsWide) stage.Put(Jellyfish, 490, 390);
        stage.Put(Clownfish, 400, 410, 1.05f);
        Seabed(stage);
    }

    private static void LostTemple(Stage stage)
    {
        Depths(stage);
        stage.Scatter(10, 510, 62, 84, 1.05f, Submarine, Ray, Shoal, Jellyfish, Shark);
        stage.Scatter(10, 510, 126, 176, 1, SmallFish);
        Ledge(stage, -20, 100, 300, 200);
        Ledge(stage, 424, 540, 270, 230);
        stage.Put(SunkenTemple, 262, 448, 1.8f);
        stage.Put(Turtle, 130, 216, .95f);
        stage.Put(Pufferfish, 378, 214);
        foreach (var x in (float[])[201, 262, 323])
            stage.Perch(stage.Dice.OneOf<Prop>(Seahorse, Jellyfish, Angelfish), x, stage.Dice.Between(320, 390), .9f);
        stage.Stack(stage.Put(BrokenColumn, 100, 462, 1.4f), Starfish);
        stage.Stack(stage.Put(BrokenColumn, 428, 460, 1.2f), Crab);
        stage.Put(Clownfish, 40, 370);
        stage.Put(Parrotfish, 478, 336);
        Seabed(stage);
    }

    /// <summary>Sunlit water with the shapes of far rocks in it.</summary>
    private static void Depths(Stage stage)
    {
        var (dice, water) = (stage.Dice, stage.Mood.Water);
        stage.Paint(pen =>
        {
            pen.Gradient(Rect(-1, -1, stage.Width + 2, 520), water);
            for (var x = dice.Between(0, 60); x < stage.Width + 100; x += dice.Between(90, 140))
            {
                pen.Gradient($"M{x} 0h{dice.Between(20, 44)}l-50 430h-90Z", White.Faded(.26f), White.Faded(0));
                pen.Fill(Puff(x - 40, 470, 70, dice.Between(70, 170), 13), water[2].Mix(Navy, .3f).Faded(.4f));
            }
            pen.Fill($"M-10 0V12{Repeat("q20 12 40 0", (int)stage.Width / 40 + 2)}V0Z", White.Faded(.4f));
            for (var bubble = 0; bubble < stage.Width / 12; bubble++)
                pen.Line(Circle(dice.Between(0, stage.Width), dice.Between(20, 440), dice.Between(1.5f, 4.5f)), White.Faded(.45f), 1);
        });
        stage.Line(30, stage.Width, 470, 96, 1.35f, Kelp);
    }

    /// <summary>A pile of boulders that widens downwards, with coral on top.</summary>
    private static void Ledge(Stage stage, float left, float right, float top, float height)
    {
        var dice = stage.Dice;
        stage.Line(Math.Max(left + 26, 24), Math.Min(right - 22, stage.Width - 20), top + 10, 38, 1.15f, Growth);
        stage.Paint(pen =>
        {
            for (float y = top + 24, spread = 0; y < top + height; y += 32, spread += 4)
            {
                var boulders = (int)((right - left) / 52) + 1;
                foreach (var i in dice.Shuffled(Enumerable.Range(0, boulders)))
                {
                    var x = float.Lerp(left + 26 - spread, right - 26 + spread, i / (boulders - 1f));
                    pen.At(dice.Around(x, 7), dice.Around(y, 4), () => Boulder(pen, dice), dice.Around(0, 14), mirror: dice.Chance());
                }
            }
        });
    }

    private static void Boulder(Pen pen, Dice dice)
    {
        var rock = Rgb(0x9a88cc).Mix(Rgb(0x5f93b8), dice.Share());
        pen.Shape("M-36 6Q-38-16-18-23Q6-30 26-18Q41-6 35 14Q24 31-6 29Q-32 26-36 6Z", rock, () =>
        {
            pen.Fill(Oval(-12, 4, 4, 2.6f) + Oval(-3, 10, 2.6f, 1.8f) + Oval(16, -2, 3, 2), rock.Darker(.28f));
            if (dice.Chance()) pen.Fill(Puff(dice.Around(0, 14), -22, 20, 9, 9), dice.OneOf(Pink, Lime, Teal).Faded(.65f));
        });
    }

    private static void Seabed(Stage stage)
    {
        stage.Earth(stage.Ground(452, roll: 18), Rgb(0xf3dca4));
        for (var x = stage.Dice.Between(40, 70); x < stage.Width; x += stage.Dice.Between(170, 210))
        {
            var y = stage.Dice.Between(480, 494);
            stage.Line(x - 28, x + 28, y, 28, 1, Growth);
            stage.Rocks(x - 26, x + 44, y + 6, .5f, Violet.Lighter(.25f));
            if (x + 120 < stage.Width) stage.Put(stage.Dice.OneOf<Prop>(Urchin, Starfish, Clam, HermitCrab), x + 94, y + 12);
        }
        stage.Groups(0, stage.Width, 564, 1.2f, Finds);
        stage.Fringe(Teal);
    }

    private static void Treasure(Spot spot)
    {
        spot.Put(TreasureChest, -16, 6);
        spot.Put(Sponges, 38, 8);
        spot.Put(Crab, 16, 30);
    }

    private static void OctopusGarden(Spot spot)
    {
        spot.Put(Octopus, -12, 12);
        spot.Put(Starfish, 34, 30);
    }

    private static void PearlBed(Spot spot)
    {
        spot.Put(BranchCoral, 20, 2);
        spot.Put(Clam, -28, 18);
        spot.Put(Urchin, 26, 30);
    }

    private static void LostCargo(Spot spot)
    {
        spot.Put(Anchor, -28, 6);
        spot.Put(SunkenJar, 34, 6);
        spot.Put(HermitCrab, -4, 30);
    }
}
