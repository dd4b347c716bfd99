using System.Globalization;
using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Farm.FarmAnimals;
using static Zorvan.Art.Pictures.Station.StationProps;
using static Zorvan.Art.Pictures.Winter.WinterBuildings;
using static Zorvan.Art.Pictures.Winter.WinterProps;

namespace Zorvan.Art.Pictures.Winter;

/// <summary>A mountain village under snow.</summary>
internal static class WinterLayouts
{
    public static readonly Theme Theme = new("Winter", Mood.DayAndDusk, Village, SkatingPond, SkiSlope, SledgingHill, ChristmasMarket, Igloos);

    private static readonly SKColor Rut = Rgb(0xa9bdea);
    private static readonly Group[] Games = [BuildingASnowman, SnowballFight, PenguinWalk];

    // The square's games: the camp's igloo and penguins have no place in a market, where a fir is taken home on a sledge instead.
    private static readonly Group[] MarketGames = [BuildingASnowman, SnowballFight, TreeHome];
    private static readonly Group[] Doorsteps = [Parcels, Firewood, Posting];

    private static readonly Group[] Lodge = [SkiRack, Sledgers];

    // The market's own knots of people, so that its stalls don't bring back the same doorsteps and games three times over.
    private static readonly Group[] Stalls = [Shopping, Skates];

    /// <summary>
    /// The village street in snow: a row of chalets shoulder to shoulder on one side under the belfry, the big tree and the far woods
    /// on the other, a sleigh loaded with presents coming up the trodden way, errands at the doorsteps and games in the street, carol
    /// singers right in front, and the cocoa hut with its queue and a pine cut by the near corners.
    /// </summary>
    private static void Village(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var housesOnLeft = dice.Chance();
        var sides = new Sides(width, housesOnLeft);
        const float horizon = 230;
        Peaks(stage, horizon, Robin);
        stage.Paint(pen => pen.Line($"M-10 {horizon - 60}L{width + 10} {horizon - 130}", Iron, 1.4f));
        foreach (var share in (float[])[.22f, .74f]) stage.Perch(CableCar, width * share, horizon - 60 - 70 * share, .75f);
        Drift(stage, 262);
        stage.Haze = .2f;
        stage.Line(sides.Left(.56f, 1.02f), sides.Right(.56f, 1.02f), 276, 62, .6f, Chalet, SnowyPine);
        stage.Haze = .1f;
        stage.Put(Belfry, sides.Across(.5f), 318, .95f);
        stage.Haze = 0;
        stage.Line(sides.Left(-.04f, .5f), sides.Right(-.04f, .5f), 372, 92, 1.25f, TerraceHouse);
        SnowFence(stage, sides.Left(-.02f, .5f), sides.Right(-.02f, .5f), 398, 30, sides.Across(.27f));
        Ridges(stage, 420, 600);
        Trodden(stage, sides.Across(.56f), 330, sides.Across(.6f), Scene.Height);
        stage.Put(FestiveTree, sides.Across(.82f), 372, 1.3f);
        stage.Clump(sides.Across(1), 380, 30, .95f, SnowyPine);
        stage.PutOnce(Postbox, sides.Across(.58f), 388, 1.05f);
        // The wide page's snow between the houses and the tree has its own knot, so that the street doesn't open on a bare field. It
        // stands on the houses' side of the sleigh's reindeer, so that the reindeer isn't seen standing in its log pile or its sledge.
        if (stage.IsWide) stage.Place(sides.Across(.5f), 412, 1.1f, Firewood, Parcels, CocoaBreak);
        // And on the far side of the tree, villagers out with a lantern or a sledge, so that the snow round its foot isn't bare either.
        if (stage.IsWide) stage.Place(sides.Across(.93f), 398, 1.05f, LanternQueue, ParentPull);

        // The street: errands along the fence in front of the houses, the sleigh on the way up, games and errands nearer. The wide
        // page is seen from nearer: two knots at the fence in place of a row of small ones, and the street's middle in two big knots
        // either side of the street, so that the snow in front of the houses isn't sown with singles.
        if (stage.IsWide)
        {
            stage.Place(sides.Across(.12f), 446, 1.3f, Doorsteps);
            stage.Place(sides.Across(.36f), 444, 1.25f, Doorsteps);
        }
        else stage.Back(sides.Left(0, .52f), sides.Right(0, .52f), 434, Doorsteps);
        SleighRide(stage, sides.Across(.7f) - 56, 436, stage.IsWide ? 1.25f : 1.1f);
        if (stage.IsWide)
        {
            stage.Place(sides.Across(.74f), 494, 1.5f, BuildingASnowman, SnowballFight);
            stage.Place(sides.Across(.1f), 530, 1.6f, [.. Doorsteps, SnowballFight]);
            // The trodden way up the middle has a sledge on it, so that the street's middle isn't a bare strip of snow.
            stage.Place(sides.Across(.5f), 548, 1.4f, ParentPull, Tumble, SledgeRide);
        }
        else stage.Middle(0, width, 502, [BuildingASnowman, SnowballFight, .. Doorsteps, Carollers]);

        // Right in front: the carol singers on the houses' side, the queue at the hut on the other, each the size of the mock-ups' near
        // people, and the hut and a pine cut by the corners.
        stage.Put(SnowyPine, sides.Across(-.03f), 660, 2.6f);
        stage.Place(sides.Across(.3f), Scene.Height - 10, 1.8f, Carollers, BuildingASnowman, SnowballFight);
        stage.Place(sides.Across(.6f), Scene.Height - 26, 1.45f, CocoaQueue, SledgeRide);
        stage.Put(CocoaHut, sides.Across(.92f), Scene.Height + 26, 1.6f, mirrored: housesOnLeft);
        Snowfall(stage);
    }

    /// <summary>
    /// A frozen pond below the village: the cocoa stall with its customers and the big tree on the far shore, skaters in pairs and
    /// chains all over the ice, the rink's railing along the near shore, a bench with skates and a dog on the near bank, children
    /// pulling a sledge along it, a snowman at its far end, and a pine cut by the near corner.
    /// </summary>
    private static void SkatingPond(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var stallOnLeft = dice.Chance();
        var sides = new Sides(width, stallOnLeft);

        // The wide page is seen from nearer, under lower peaks, so that the pond and not the sky fills it.
        Peaks(stage, 206, Bullfinch, rise: stage.IsWide ? 92 : 140);
        stage.Haze = .2f;
        stage.Line(sides.Left(.34f, 1.02f), sides.Right(.34f, 1.02f), 254, 62, .58f, Chalet, SnowyPine);
        stage.Haze = .1f;
        stage.Put(Chapel, sides.Across(.68f), 302, 1.05f, mirrored: !stallOnLeft);
        stage.Haze = 0;
        Drift(stage, 292);
        stage.Clump(sides.Across(.02f), 300, 36, 1.15f, SnowyPine);

        // The far shore: the stall and its queue at one end, the tree at the other, a lamp, a bench and errands between.
        stage.Place(sides.Across(.2f), 346, 1, SkateHire);
        stage.Clump(sides.Across(.94f), 340, 30, 1.2f, SnowyPine);
        // The green's lamps stand either side of its bench.
        foreach (var share in (float[])[.42f, .7f]) stage.Put(StreetLamp, sides.Across(share), 334, .85f);
        stage.StackOnce(stage.Put(Bench, sides.Across(.56f), 336, .8f), Cat);
        // On the wide page the shore between the lamps and the tree is long enough for a knot of its own.
        if (stage.IsWide)
        {
            stage.Place(sides.Across(.8f), 352, .9f, Skates, CocoaBreak);
            stage.Place(sides.Across(.33f), 358, .95f, LanternQueue, ParentPull);
        }

        // The rink fills the middle from side to side, so that its skaters, not bare ice, are what the eye meets.
        Ice(stage, width / 2, 448, width * .47f);
        if (stage.IsWide)
        {
            // The wide page is seen from nearer: the skaters in three big knots that fill the ice from side to side, fewer and larger
            // than small ones spread evenly over it.
            stage.Place(sides.Across(.14f), 440, 1.45f, [.. Rink]);
            stage.Place(sides.Across(.62f), 428, 1.4f, [.. Rink]);
            stage.Place(sides.Across(.38f), 474, 1.5f, [.. Rink]);
            stage.Place(sides.Across(.86f), 468, 1.5f, [.. Rink]);
        }
        else
        {
            // Four knots at uneven steps and depths, not a row: a chain and a pair further out, and nearer, clear of the hero's head, the
            // big knot of a child pushed on a sledge with a friend skating to meet them, and the fisher at his hole towards the far bank.
            stage.Place(sides.Across(.28f), 408, 1.06f, [SkatingChain, FirstSkates]);
            stage.Place(sides.Across(.74f), 396, 1f, [SkatingPair, HelpedOnTheIce]);
            stage.Place(sides.Across(.54f), 480, Staging.MiddleScale * 1.2f, SledgeAndSkaters);
            stage.Place(sides.Across(.9f), 452, 1.1f, PondFishing);
        }

        Slope(stage, $"M-10 {Scene.Height - 62}Q{width * .5f} {Scene.Height - 96} {width + 10} {Scene.Height - 70}V630H-10Z");
        Ridges(stage, Scene.Height - 56, 600);
        // The rink's lights hang along its railing from post to post, where no lamp that is moved or taken away leaves them in the air.
        SnowFence(stage, sides.Left(.44f, 1.04f), sides.Right(.44f, 1.04f), Scene.Height - 66, 34, lit: true);
        if (stage.IsWide)
        {
            // From nearer, the bank holds the skates being laced on the bench and two knots beside it, not a row of singles along the fence.
            stage.Place(sides.Across(.8f), Scene.Height - 40, 1.5f, SnowmanKit, SkateKit);
            stage.Place(sides.Across(.54f), Scene.Height - 24, 1.55f, SledgePull, SkatesOn);
            stage.Place(sides.Across(.24f), Scene.Height - 38, 1.9f, LacingSkates);
        }
        else
        {
            // The knots further up the bank go down first, so that the hero nearest the viewer stands in front of them.
            stage.Place(sides.Across(.8f), Scene.Height - 58, 1.1f, SkateKit, SnowmanKit);
            // Clear of the pine in the near corner, which would otherwise stand across a face with the sledge's.
            stage.Place(sides.Across(.7f), Scene.Height - 14, 1.35f, SledgePull, SkatesOn);
            stage.Place(sides.Across(.22f), Scene.Height - 36, 1.8f, LacingSkates);
        }
        stage.Put(SnowyPine, sides.Across(1.01f), 630, 2.3f);
        Snowfall(stage);
    }

    /// <summary>
    /// The foot of a ski run: the lodge and the lift's top under the peaks, the piste coming down between slalom flags at the viewer,
    /// the ski school and the sledgers in knots on either side of it, a parent fitting a child's skis right in front, and the corner
    /// of the ski-rack hut cut by the near edge.
    /// </summary>
    private static void SkiSlope(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float crest = 250;

        Mountain(stage, 214, heroOnLeft);
        stage.Haze = .2f;
        stage.Line(sides.Left(.5f, 1.02f), sides.Right(.5f, 1.02f), crest + 8, 44, .6f, SnowyPine);
        stage.Haze = 0;

        // The piste is a ridge of its own in front of the peaks, so its crest has the snow's outline and shade. It climbs across the
        // picture from the hero's side, through the run's top, to a high shoulder over the lift's foot, so that it reads as a mountainside.
        var (low, high) = (crest + 32, crest - 100f);
        Slope(stage, $"M-10 {(heroOnLeft ? low : high)}Q{width * (heroOnLeft ? .55f : .45f)} {crest} {width + 10} {(heroOnLeft ? high : low)}V630H-10Z");
        var run = new GroundLine(sides.Across(.56f), Scene.Height + 30, sides.Across(dice.Between(.44f, .54f)), crest - 20, 1.7f);
        Ridges(stage, crest + 60, 600);
        stage.Paint(pen => pen.Luminous(() =>
        {
            pen.Gradient(run.Beside(-80).Strip(160, 9, .95f), Rut.Faded(.3f), Rut.Faded(.75f));
            foreach (var aside in (float[])[-80, 80]) pen.Fill(run.Beside(aside - 2).Strip(4, 9, .95f), Rut.Darker(.15f).Faded(.5f));
        }));
        Tracks(stage, $"M{run.At(8, -10)}Q{run.At(2.6f, -60)} {run.At(1.7f, 20)}T{run.At(.98f, -30)}");
        // The lift's rope fence runs only along the run's far reach, above the knots, so that its rails never cross a figure.
        stage.FenceAlong(run.Beside(heroOnLeft ? 124 : -124), 6, 3.4f, 50, Orange, .5f);

        stage.Haze = .1f;
        stage.Put(SkiHut, run.At(9).X + (heroOnLeft ? 64 : -64), crest + 14, .72f);
        stage.Haze = 0;
        stage.Clump(sides.Across(.14f), crest + 52, 30, 1.05f, SnowyPine);
        stage.Clump(sides.Across(.02f), crest + 44, 30, .95f, SnowyPine);
        stage.Clump(sides.Across(.96f), crest + 30, 34, .9f, SnowyPine);
        stage.Put(Reindeer, sides.Across(.72f), crest + 40, .75f, mirrored: heroOnLeft);
        stage.Place(sides.Across(.3f), crest + 62, .8f, LiftQueue);
        var slope = new FarToNear(stage, run);
        foreach (var (depth, side) in ((float, float)[])[(6, 1), (4.4f, -1), (3.3f, 1), (2.5f, -1), (1.9f, 1)])
            slope.Along(run, [depth], side * 100, SlalomFlag);
        slope.Along(run, [5.2f], 10, Skier);
        slope.Finish();

        // The slope in clear bands, each at one scale: a back row with the lodge, the hut and the run's top, a middle
        // row either side of the run, a near row at the run's foot and the hero right in front, so that no knot stands between depths.
        float AtRun(float y, float aside) => run.At(run.DepthAt(y), aside).X;
        const float back = 388, middle = 456, near = 544;
        // The sleigh waits behind its reindeer, at the reindeer's own depth, not out on the snow where a bench behind could show under
        // its runners.
        stage.PutOnce(Sleigh, sides.Across(.72f) + (heroOnLeft ? 58 : -58), crest + 42, .72f, mirrored: heroOnLeft);
        stage.Place(sides.Across(.84f), back - 4, .92f, HutDoor);
        stage.Place(AtRun(back, 44), back - 10, Staging.BackScale * .9f, PisteKit);
        // A step behind the back row's line, so that the ski lesson's heads in front stay below a fallen skier lying there.
        stage.Place(AtRun(back, -110), back - 12, Staging.BackScale, [Tumble, CocoaBreak]);
        stage.Back(sides.Left(0, .2f), sides.Right(0, .2f), back - 6, Lodge);
        stage.Place(AtRun(middle, 84), middle - 4, Staging.MiddleScale, SkiLesson);
        stage.Place(sides.Across(.86f), middle + 6, Staging.MiddleScale, [SkiRack, ParentPull]);
        // Above the hero, the far side of the run holds one knot stopped for a break, closer together than games spread over the snow.
        stage.Place(sides.Across(.25f), middle - 24, Staging.MiddleScale * 1.1f, [SkiBreak, SkiSchool]);
        stage.PutOnce(Rabbit, sides.Across(.06f), middle + 10, 1.1f);
        NearBank(stage, !heroOnLeft, width * .46f, 54);
        // The near frame: the corner of the ski-rack hut on the bank, its roof and rack cut by the edge, in place of open snow.
        stage.Put(SkiHut, sides.Across(1.05f), 640, 2.1f);
        // The fallen skier lies at the run's foot a step further off than the snowman's knot, and goes down first, so that the knot
        // before the hut's wall stands in front of whoever stopped to help her, not behind him.
        stage.Place(sides.Across(.46f), near - 16, 1.15f, FallenOnTheRun);
        stage.Place(sides.Across(.78f), near + 12, 1.34f, [BuildingASnowman, CocoaBreak]);
        // Right in front, the hero: a parent down on one knee fastening a little one's skis, the spare pair stuck in the snow.
        stage.Place(sides.Across(.24f), Scene.Height - 14, 1.6f, FittingSkis);
        if (stage.IsWide) stage.Middle(sides.Left(.55f, .75f), sides.Right(.55f, .75f), 470, [.. Lodge, BuildingASnowman]);
        Snowfall(stage);
    }

    /// <summary>
    /// A hill that falls across the picture from near to far, knots of sledgers racing down it and pulling their sledges back up from
    /// the woodshed at its top, a fence with its gate along its foot and the way trodden down from the gate, the cocoa hut and the
    /// families below, the village beyond the low end, and a railing and a pine cut by the near corner.
    /// </summary>
    private static void SledgingHill(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var fromLeft = dice.Chance();
        var sides = new Sides(width, fromLeft);

        // Open downs with bullfinches over them, where the village has its robins and its cable car, and beyond the hill's low end a
        // wood and a farm of the hill's own, not the village's belfry.
        Downs(stage, 226, fromLeft);
        // A wood along the far downs, so that the white of the downs reads as country under snow and the sky ends at the trees: a
        // band of hazed firs with snow on their tips, rising and falling along the crest.
        stage.Paint(pen =>
        {
            var (fir, snow) = (Common.Palettes.Evergreen.Mix(stage.Mood.Air, .5f), White.Mix(stage.Mood.Air, .22f));
            for (var x = -8f; x < width + 12; x += 17)
            {
                var (foot, height) = (220 + 5 * MathF.Sin(x * .013f), 36 + 11 * MathF.Sin(x * .41f) + 7 * MathF.Sin(x * .093f));
                pen.Fill(Path(Invariant($"M{x - height * .32f} {foot}L{x} {foot - height}L{x + height * .32f} {foot}Z")), fir);
                pen.Fill(Path(Invariant($"M{x - height * .13f} {foot - height * .6f}L{x} {foot - height}L{x + height * .13f} {foot - height * .6f}Z")), snow);
            }
        });
        stage.Haze = .2f;
        stage.Line(sides.Left(.4f, 1.02f), sides.Right(.4f, 1.02f), 252, 40, .62f, SnowyPine);
        stage.Haze = .1f;
        // The farm's beasts out in the snow below the wood, where the village had its belfry: its horse, sheep and churn are the
        // things to change that the belfry and the cable car were.
        stage.Haze = 0;

        // The hill is painted before the houses beyond its foot, which stand clear of its crest, so that it never covers them.
        // Its crest, from its top high against the sky at one side down to its foot at the other: steep under the top and easing out
        // below, as a run does, so that it reads as a hill climbing across the picture and not as a field.
        const float top = 140, foot = 460, fence = 492;
        float Hill(float share) => Numbers.Lerp(top, foot, share) + 80 * share * (1 - share);
        var (left, right) = fromLeft ? (top, foot) : (foot, top);
        stage.Put(Chalet, sides.Across(.6f), 292, .82f);
        stage.Put(Farm.FarmProps.Silo, sides.Across(.77f), 290, .72f);
        stage.Put(Barn, sides.Across(.93f), 298, .88f, mirrored: fromLeft);
        stage.Clump(sides.Across(.48f), 336, 40, .95f, SnowyPine);
        // A skier come down from the village, on the open snow between the pines and the doorsteps: beyond the hill's crest, which
        // runs at about 326 there, so that the hill painted after him doesn't cut him off at the waist.
        stage.Put(Skier, sides.Across(.52f), 320, .85f, mirrored: !fromLeft);
        // The run's sign and the reindeer stand beyond the hill's low end too, behind the doorsteps on its snow.
        // Clear of the doorsteps' candy cane in front, which in line with its post would read as the post itself.
        stage.Put(TrailSign, sides.Across(.74f), 348, .85f, mirrored: fromLeft);
        stage.Put(Reindeer, sides.Across(.67f), 352, .85f, mirrored: fromLeft);
        Slope(stage, $"M-10 {left}Q{width * .5f} {(top + foot) / 2 + 40} {width + 10} {right}V630H-10Z");
        Ridges(stage, 400, 600);
        Tracks(stage, Path($"M{sides.Across(.02f)} {Hill(.02f) + 20}Q{width * .5f} {(top + foot) / 2 + 66} {sides.Across(.98f)} {Hill(.98f) + 30}"));
        // The doorsteps at the hill's low end stand on its snow: along their row the crest runs higher than their feet, so behind it
        // they would show only their heads.
        // They keep a step behind the sledgers' knot in the hill's middle, so that no sledger stands on a parcel's sledge there.
        // The farm's beasts are out on that snow too, beside the doorsteps.
        stage.Place(sides.Across(.64f), 364, .86f, Doorsteps);
        stage.Place(sides.Across(.85f), 410, .88f, FarmYard);

        // Down the slope, growing as they come nearer: the shed and its woodpile at the top, the run's sign by the reindeer, and knots
        // of sledgers all the way down.
        stage.Clump(sides.Across(-.05f), Hill(0) + 30, 24, 1.2f, SnowyPine);
        stage.Put(WoodShed, sides.Across(.12f), Hill(.12f) + 26, 1, mirrored: !fromLeft);
        stage.Put(LogPile, sides.Across(.17f), Hill(.17f) + 30, .8f);
        stage.Place(sides.Across(.27f), Hill(.27f) + 14, .9f, HillSnowman);
        stage.Put(SlalomFlag, sides.Across(.44f), Hill(.44f) + 4, 1);
        foreach (var (share, nearer, scale) in ((float, float, float)[])[(.32f, 34, 1.02f), (.56f, 44, 1.12f), (.78f, 40, 1.22f)])
            stage.Place(sides.Across(share), Hill(share) + nearer, scale, SledgeRace, PullingUp, Tumble);
        stage.Place(sides.Across(.16f), 428, 1.1f, [.. Doorsteps, SnowballFight]);
        // At the hill's foot, a long step nearer than the sledgers on the slope, so that its grown-ups' heads stay below the faces up there,
        // and far enough behind the fence that what the knot has out in front of it (a bucket, a rabbit, 28 steps nearer) stands behind
        // the fence's drift, not half under it.
        stage.Place(sides.Across(.36f), 458, 1.1f, [PullingUp, BuildingASnowman, Skates]);
        SnowFence(stage, sides.Left(.34f, 1.04f), sides.Right(.34f, 1.04f), fence, 44, sides.Across(.66f));
        Trodden(stage, sides.Across(.66f), fence - 6, sides.Across(.52f), Scene.Height);
        stage.Middle(sides.Left(.28f, .72f), sides.Right(.28f, .72f), 548, [BuildingASnowman, SnowballFight, .. Doorsteps, PullingUp]);
        stage.Place(sides.Across(.1f), 500, 1.05f, Doorsteps);

        // The run's own near frame, not the village's: the straw bales that stop the sledges at its foot, and on the high side a pine
        // cut by the edge behind a snowy hedge with its stile.
        var bale = RunEnd(stage, sides.Across(.86f), 578, 1.35f);
        stage.Put(SnowyPine, sides.Across(-.02f), 650, 2.3f);
        HedgeAndStile(stage, fromLeft, width * .3f);
        var (stile, post) = (sides.Across(.3f * .62f), 30);
        // What was left at the stile sits together: a bird on its rail against the post that holds the other thing, or a pair of
        // boots taken off in the snow at its foot, never stood up on the rail as if on a table.
        var setDown = stage.OneOfNew(SkateBoots, Songbird);
        var onRail = setDown != (Prop)SkateBoots;
        foreach (var (prop, across, up) in ((Prop, float, float)[])[(setDown, onRail ? post - 18 : -22, onRail ? 92 : 8), (stage.OneOfNew(Lantern, BobbleHat), post, 112)])
            if (!stage.Holds(prop)) stage.Perch(prop, stile + across, Scene.Height - up, 1.05f, mirrored: !fromLeft);
        // Right in front, the hero: a family come down the run together, or a fall at its foot.
        stage.Place(sides.Across(.48f), Scene.Height - 10, 1.8f, SledgeFamily, Tumble);
        // Something come to rest on the single bale, so that the run's foot has a thing to change besides the bales and the board.
        if (stage.OneOfNew(Cat, Songbird, BobbleHat) is var onBale && !stage.Holds(onBale)) stage.Stack(bale, onBale, .75f);
        Snowfall(stage);
    }

    /// <summary>
    /// A Christmas market in the square: the big tree between two huts, shoppers and errands in knots before them, a game right in
    /// front, and a lamp post and a snowy pine at the near edges.
    /// </summary>
    private static void ChristmasMarket(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var treeAt = dice.Between(.4f, .6f) * width;
        var lampOnLeft = dice.Chance();
        // The square's own far band: the tall houses round it shoulder to shoulder under low peaks, so that the sky is no more than a
        // strip over the square, with no belfry or cable car, which are the village's.
        Peaks(stage, 196, rise: 96);
        stage.Haze = .2f;
        stage.Line(-20, width + 20, 238, 60, .66f, Chalet);
        stage.Haze = .12f;
        stage.Line(treeAt < width / 2 ? width * .7f : 0, treeAt < width / 2 ? width : width * .3f, 268, 70, .8f, Chalet);
        stage.Haze = 0;
        Drift(stage, 272);
        stage.Bunting(new SKPoint(0, 170), new SKPoint(width, 190), 34);

        // A lamp hangs on its chain from the bunting on either side of the tree, in the gap between the tree and each hut.
        foreach (var side in (float[])[-1, 1])
        {
            var share = (treeAt + side * 68) / width;
            stage.Perch(HangingLamp, width * share, (1 - share) * (1 - share) * 170 + 2 * share * (1 - share) * 248 + share * share * 190 - 2, 1.1f);
        }

        // A paper star hangs from it further out on one side and a bullfinch perches on it on the other, the market's own things
        // overhead where the village has its cable cars and robins: two of a kind there would give the picture one thing to change.
        foreach (var (share, perched, size) in (ReadOnlySpan<(float, Prop, float)>)[(.1f, PaperStar, 1.1f), (.9f, Bullfinch, .8f)])
            stage.Perch(perched, width * share, (1 - share) * (1 - share) * 170 + 2 * share * (1 - share) * 248 + share * share * 190 - 2, size);
        // The two huts, each built its own way, with their own wares, and the tree between them; the cocoa hut is the village's.
        var huts = dice.Shuffled<Prop>([BaubleHut, GingerbreadHut]);
        // One hut stands forward on the side away from the lamp, larger, its customers at its counter; the other stays back across
        // the tree.
        var nearOnLeft = !lampOnLeft;
        var (nearAt, farAt) = nearOnLeft ? (Math.Max(treeAt - 170, 86), treeAt + 150) : (Math.Min(treeAt + 170, width - 86), treeAt - 150);
        var (nearHut, farHut) = (stage.Put(huts[0], nearAt, 436, 1.45f), stage.Put(huts[1], farAt, 376, 1.15f));
        foreach (var hut in (Item[])[nearHut, farHut]) Wares(stage, hut);
        stage.Put(FestiveTree, treeAt, 412, 2.1f);
        stage.Place(treeAt, 410, .9f, Presents);

        // Only low things at the huts' feet, so that nobody stands in front of a counter: the near hut's a step further forward.
        var (leftFeet, rightFeet) = nearOnLeft ? (448f, 414f) : (414f, 448f);
        // Presents, not snowballs, wait at the hut's foot: the children's game and their snowman bring the square its snowballs.
        stage.Scatter(Math.Max(10, treeAt - 250), treeAt - 80, leftFeet, leftFeet + 12, .95f, Husky, Lantern, Bucket, Present);
        stage.Scatter(treeAt + 80, Math.Min(width - 10, treeAt + 250), rightFeet, rightFeet + 12, .95f, Postbox, CandyCane, Sledge, Cat);
        Ridges(stage, 440, 600);
        Trodden(stage, treeAt, 430, lampOnLeft ? width * .62f : width * .38f, Scene.Height);

        // Customers in knots a step in front of each hut, errands before the tree, games and shoppers nearer.
        stage.Place(nearHut.Position.X + (nearOnLeft ? 30 : -30), 492, 1.15f, StallQueue, LanternQueue, Carollers);
        // The far hut's knot stands towards the tree, clear of the chestnut cart's roof in front, which is on the far hut's side.
        var farKnot = nearOnLeft ? Math.Min(farHut.Position.X - 30, Math.Max(width * .72f, treeAt + 100)) : Math.Max(farHut.Position.X + 30, Math.Min(width * .28f, treeAt - 100));
        stage.Place(farKnot, 474, 1.05f, LanternQueue, StallQueue, Carollers);
        stage.Place(treeAt, 466, .92f, Doorsteps);
        if (stage.IsWide) stage.Back(0, treeAt - 230, 466, [.. Doorsteps, ParentPull]);
        if (stage.IsWide) stage.Back(treeAt + 230, width, 466, [.. Doorsteps, ParentPull]);
        // The row stops short of the chestnut cart's corner, so that nobody stands behind its roof.
        stage.Middle(lampOnLeft ? width * .24f : 0, lampOnLeft ? width : width * .76f, 534, [.. MarketGames, .. Stalls, ParentPull]);
        // The game in front is one of children, whose heads stay below the faces of the shoppers behind them.
        stage.Place(lampOnLeft ? width * .68f : width * .32f, Scene.Height - 10, 1.8f, ChildrensSnowman, SledgeRide, SnowballFight);

        // The lamp's corner: a bank of snow with the day's shopping left on it, which the sledge group's side balances. The shopping
        // sits up on the bank, clear of the frame's bottom edge, where its squirrel and logs can still carry a difference.
        NearBank(stage, lampOnLeft, width * .34f, 40);
        // The knots further up the bank go down first, so that the shoppers nearer the viewer stand in front of their snowman.
        // What the children left in the snow at the pine's foot, beyond their game, so that the corner isn't bare snow.
        stage.Place(lampOnLeft ? width * .9f : width * .1f, Scene.Height - 76, 1.05f, SkateKit, SnowmanKit);
        stage.Place(lampOnLeft ? width * .44f : width * .56f, Scene.Height - 70, 1.1f, SnowmanKit, SkateKit);
        stage.Place(lampOnLeft ? width * .3f : width * .7f, Scene.Height - 36, 1.3f, StallQueue, Bargains);
        // The third stall, a build of its own: the chestnut cart come close in front on the bank, cut by the side of the picture, with
        // its customers in a knot at its counter.
        stage.Put(ChestnutCart, lampOnLeft ? width * .04f : width * .96f, Scene.Height - 6, 1.32f, mirrored: lampOnLeft);
        stage.Put(SnowyPine, lampOnLeft ? -30 : width + 30, 640, 2.2f);
        Snowfall(stage);
    }

    /// <summary>What a hut's counter holds, according to what the hut sells: a cocoa hut keeps only its mugs.</summary>
    private static void Wares(Stage stage, Item hut)
    {
        switch (hut.Appearance.Prop.Method.Name)
        {
            case nameof(BaubleHut): stage.Stock(hut, .62f, Present, Lantern); break;
            case nameof(GingerbreadHut): stage.Stock(hut, .72f, Jar, Basket); break;
        }
    }

    /// <summary>
    /// A camp on the shore of a frozen lake, seen from by its igloos: the frozen sea and the glacier low behind, seals and penguins on the
    /// far ice, the lake on the open side with its fishers and skaters, the igloos and the woodshed on the bank at the camp's side,
    /// the camp's work in knots across the middle, the dog team come in right in front, and the household's own igloo with its family
    /// at the door and a pine cut by the near corners.
    /// </summary>
    private static void Igloos(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var campOnLeft = dice.Chance();
        var sides = new Sides(width, campOnLeft);

        // The far band is a strip of sky over the frozen sea, its creatures in knots near enough to read, so that the camp, not the sky,
        // is what the picture is of.
        IceField(stage, 156, campOnLeft);
        Drift(stage, 178);
        // The band under the icebergs holds a neighbours' camp far off over the snow: two small igloos, their woodpile and stores,
        // over the lake's side, clear of the fishers' pitch at the camp's.
        stage.Haze = .3f;
        stage.Put(Igloo, sides.Across(.5f), 204, .42f, mirrored: campOnLeft);
        stage.Put(LogPile, sides.Across(.57f), 208, .4f);
        stage.Put(Igloo, sides.Across(.65f), 198, .34f, mirrored: !campOnLeft);
        stage.Put(Crate, sides.Across(.71f), 208, .36f);
        stage.Haze = 0;
        // One ice-fishing party on the far ice over the camp, not singles along it: the fisher at the hole with the catch, and beside
        // him the seals come up at their own hole or the keeper with the penguins come begging, on one floe.
        foreach (var (share, y) in ((float, float)[])[(.12f, 240), (.3f, 244)]) FloeIce(stage, sides.Across(share) + 10, y + 22, 74);
        stage.Place(sides.Across(.12f), 240, 1.05f, FishersPitch);
        // On the far ice the parade is led by a grown-up, who stands as tall as the fisher across the same ground, not a child half his height.
        stage.Place(sides.Across(.3f), 244, 1, PenguinKeeper, SealColony);

        // The lake on the open side, its fishers at their hole and skaters nearer, each knot with the ice round it.
        Ice(stage, sides.Across(.7f), 350, width * .3f);
        stage.Place(sides.Across(.6f), 338, .96f, CampFishers, SealColony);
        stage.Place(sides.Across(.84f), 396, 1.02f, SkatingPair, SkatingChain);
        if (campOnLeft) Slope(stage, $"M-10 300Q{width * .28f} 286 {width * .44f} 360T{width * .52f} 440Q{width * .7f} 452 {width + 10} 446V630H-10Z");
        else Slope(stage, $"M{width + 10} 300Q{width * .72f} 286 {width * .56f} 360T{width * .48f} 440Q{width * .3f} 452 -10 446V630H{width + 10}Z");
        Ridges(stage, 450, 600);
        Trodden(stage, sides.Across(.3f), 340, sides.Across(.46f), Scene.Height);

        // The camp on its bank: the big igloo with its household at the door and two smaller ones at its shoulders, the woodshed behind
        // with its pile.
        // The camp's log store is open-fronted, with no door that would measure it against the people at its depth.
        stage.Put(LogStore, sides.Across(.36f), 338, .9f, mirrored: !campOnLeft);
        stage.Put(Igloo, sides.Across(.05f), 348, .95f, mirrored: !campOnLeft);
        stage.Put(Igloo, sides.Across(.27f), 364, .9f, mirrored: campOnLeft);
        stage.Place(sides.Across(.15f), 392, 1.12f, IglooDoor);

        // The camp's work in the middle, seen from near: the wood and the catch brought up the trodden way on the camp's side, the
        // snowman built a step nearer on the lake's, the two knots shoulder to shoulder rather than singles spread over the snow. They
        // go down from the farthest, so that the snowman's knot stands in front of its neighbours.
        stage.Place(sides.Across(.9f), 466, 1.2f, FishCatch, SledgeRide, CampWood);
        // The two stand far enough apart that a grown-up at the snowman's side stays clear of the face of one at the woodpile.
        stage.Place(sides.Across(.27f), 470, 1.32f, CampWood, FishCatch);
        stage.Place(sides.Across(.63f), 494, 1.42f, BuildingASnowman, SnowballFight);

        // Right in front: the household's own igloo brought in from the camp's corner with its family come out of the door, the wall of
        // snow blocks in front of it cut by the frame, the dog team come in beside them, and a pine cut by the other corner.
        stage.Put(SnowyPine, sides.Across(1.03f), 650, 2.3f);
        // The household stands a step out beyond the tunnel's mouth, so that its door shows dark behind them and not hidden by them.
        stage.Put(HomeIgloo, sides.Across(-.03f), Scene.Height - 10, 1.7f, mirrored: !campOnLeft);
        stage.Put(BlockWall, sides.Across(-.06f), Scene.Height + 4, 1.6f, mirrored: !campOnLeft);
        stage.Place(sides.Across(.33f), Scene.Height - 10, 1.4f, IglooStep);
        // The team faces out of the corner, so that its sledge and musher stand inside the picture behind it, never beyond the frame.
        var team = sides.Across(.84f);
        DogTeam(new Spot(stage, team, Scene.Height - 12, 1.7f, mirrored: team < width / 2));
        // Out on the far snow over the lake, put last so that the camp is dealt as it was: a sledge left by the neighbours' camp and a
        // penguin wandered off from the fishers. The sledge only where the camp has none of its own, and a young pine where it has.
        if (stage.PutOnce(Sledge, sides.Across(.84f), 252, .8f, mirrored: campOnLeft) is null) stage.Put(SnowyPine, sides.Across(.84f), 256, .55f);
        stage.Put(Penguin, sides.Across(.94f), 248, .9f, mirrored: !campOnLeft);
        Snowfall(stage);
    }

    /// <summary>
    /// The ski run's far band: the mountain itself, one great snowy peak over the lesser ones, its lift climbing on pylons to the top
    /// station, and a paraglider off its shoulder where the village has its robins.
    /// </summary>
    private static void Mountain(Stage stage, float horizon, bool summitOnLeft)
    {
        var width = stage.Width;
        var (summit, side) = (width * (summitOnLeft ? .36f : .64f), summitOnLeft ? 1 : -1);
        stage.Sky(horizon, summitOnLeft ? .84f : .16f);
        stage.Mountains(horizon, 96);
        stage.Haze = .1f;
        var rock = Rgb(0x6c7fd0).Mix(stage.Mood.Sky[1], .3f);
        stage.Paint(pen =>
        {
            float X(float across) => summit + side * across;
            pen.Fill($"M{X(-320)} {horizon + 20}L{X(-160)} {horizon - 64}L{X(-70)} {horizon - 104}L{summit} 40L{X(56)} 92L{X(96)} 104" +
                $"L{X(220)} {horizon - 56}L{X(380)} {horizon + 20}Z", rock);
            pen.Fill($"M{summit} 40L{X(-44)} 96l{side * 14} -4l{side * 10} 14l{side * 14} -18l{side * 16} 12l{side * 14} -10l{side * 20} 6L{X(56)} 92Z",
                White.Mix(rock, .08f));
            pen.Fill($"M{summit} 40L{X(56)} 92L{X(96)} 104L{X(220)} {horizon - 56}L{X(380)} {horizon + 20}H{X(30)}L{X(10)} 100Z", Palettes.Navy.Faded(.14f));
        });

        // The lift: a cable from below the crest up to the top station on the shoulder under the summit, on pylons, with its cars.
        // The station stands on a knoll of the shoulder's rock, so that neither end of it hangs over the sky.
        var (bottom, top) = (new SKPoint(summitOnLeft ? width + 10 : -10, horizon + 10), new SKPoint(summit + side * 76, 82));
        float Shoulder(float across) => 92 + 12 * (across - 56) / 40;
        SKPoint Along(float share) => new(Numbers.Lerp(bottom.X, top.X, share), Numbers.Lerp(bottom.Y, top.Y, share));
        stage.Paint(pen =>
        {
            foreach (var share in (float[])[.22f, .5f, .78f])
            {
                var at = Along(share);
                pen.Tube($"M{at.X} {at.Y}V{at.Y + 44 - share * 16}M{at.X - 8} {at.Y + 2}h16", Iron, 2.4f - share);
            }
            // The rope runs into the station round its wheel, under the lean-to on the valley side, so it ends on the wheel's rim.
            var wheel = Along(1 - 14 / MathF.Abs(bottom.X - top.X));
            pen.Line($"M{bottom.X} {bottom.Y}L{wheel.X} {wheel.Y}", Iron, 1.5f);
            var (near, far) = (top.X - side * 22, top.X + side * 22);
            pen.Fill($"M{near - side * 8} {Shoulder(54) + 3}L{near} {top.Y + 10}L{far} {top.Y + 10}L{far + side * 12} {Shoulder(102) + 3}Z", rock);
            // A timber hut on a stone footing, its lit window to the summit, a snowed gable roof, and beside it the lean-to where the
            // rope turns round its wheel.
            pen.At(top.X, top.Y, () =>
            {
                var timber = Wood.Darker(.2f);
                pen.Box(-21, 9, 38, 6, Palettes.Stone.Darker(.25f), 1);
                pen.Box(-18, -8, 24, 18, timber, 1.5f, () => pen.Boards(-18, -8, 24, 18, 5, timber));
                pen.Box(-13, -3, 8, 7, Wood.Darker(.5f), 1, () => pen.Luminous(() => pen.Fill(Rect(-12, -2, 6, 5, .5f), Palettes.Lamplight)));
                pen.Shape("M-22-6L-6-21L10-6Z", timber.Darker(.3f));
                pen.Shape("M-24-5L-6-23L12-5q-4 4-8 0q-4 3-8 0q-4 3-8 0q-4 3-8 0q-4 4-8 0Z", White);
                pen.Tube("M21-4V10", Iron, 2);
                pen.Shape("M5-7L24-5V-2L5-4Z", timber.Darker(.3f));
                pen.Fill("M5-9L25-7V-5L5-7Z", White);
                pen.Ball(14, 2.4f, 5, Iron, () => pen.Ball(14, 2.4f, 3, Palettes.Steel));
                pen.Line("M11 2.4h6M14-.6v6", Iron, 1);
                pen.Dot(14, 2.4f, 1.2f, Iron);
            }, mirror: side < 0);
        });
        foreach (var share in (float[])[.12f, .38f, .64f]) stage.Perch(CableCar, Along(share).X, Along(share).Y, 1.05f - share * .45f);
        // One paraglider over the valley: a second of the same drawing, smaller, would read as the first one copied.
        stage.Put(Paraglider, width * (summitOnLeft ? .78f : .22f), 64, .95f);
        Drift(stage, horizon - 4);
        stage.FarWoods(horizon + 8, .48f, SnowyPine);
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>The sledging hill's far band: low downs under snow instead of peaks, the woods along them and robins over the farm.</summary>
    private static void Downs(Stage stage, float horizon, bool fromLeft)
    {
        var width = stage.Width;
        stage.Sky(horizon, fromLeft ? .3f : .7f);
        stage.Paint(pen =>
        {
            var dice = stage.Dice;
            for (var range = 0; range < 2; range++)
            {
                var (air, top) = (stage.Mood.Sky[1], horizon - 86 + range * 40);
                var (snow, shade) = (White.Mix(air, .3f - range * .14f), Rgb(0xa9bde8).Mix(air, .4f - range * .15f));
                // Written out whatever the culture, as the path data must be.
                var crest = string.Create(CultureInfo.InvariantCulture, $"M-10 {top + dice.Between(0, 30)}");
                for (var x = -10f; x < width + 10;)
                {
                    var span = dice.Between(150, 240);
                    crest += string.Create(CultureInfo.InvariantCulture, $"Q{x + span / 2} {top - dice.Between(10, 40)} {x + span} {top + dice.Between(0, 30)}");
                    x += span;
                }
                Figure hills = crest + string.Create(CultureInfo.InvariantCulture, $"V{horizon + 20}H-10Z");
                pen.Fill(hills, snow);
                pen.Clip(hills, () => pen.Line(Path(crest).At(0, 7), shade.Faded(.4f), 9));
                pen.Line(Path(crest), shade, 1.6f);
            }
        });
        // Bullfinches flit low over the downs, where the village has its robins and cable cars.
        stage.Flock(Bullfinch, 3, width * (fromLeft ? .56f : .44f), 146, .55f, mirrored: fromLeft);
        stage.Put(Bullfinch, width * (fromLeft ? .22f : .78f), 188, .55f, mirrored: !fromLeft);
        stage.Put(Bullfinch, width * .46f, 74, .5f);
        Drift(stage, horizon - 4);
        stage.FarWoods(horizon + 6, .44f, SnowyPine);
    }

    /// <summary>
    /// The camp's far band: no village and no mountains, but the frozen sea out to the horizon, a glacier's wall of ice on one side,
    /// icebergs held fast on the other, the northern lights after dark and a snowy owl over the ice.
    /// </summary>
    private static void IceField(Stage stage, float horizon, bool glacierOnLeft)
    {
        var width = stage.Width;
        stage.Sky(horizon, glacierOnLeft ? .74f : .26f);
        if (stage.Mood.HasStars) Aurora(stage, horizon);
        stage.Haze = .12f;
        stage.Paint(pen =>
        {
            var (ice, shade) = (Rgb(0xdcedfb).Mix(stage.Mood.Sky[1], .15f), Rgb(0x7fa6de).Mix(stage.Mood.Sky[1], .2f));
            pen.Fill(Rect(-10, horizon - 8, width + 20, 80), Rgb(0xbcdcf4).Mix(stage.Mood.Sky[1], .25f));
            for (var x = stage.Dice.Between(-40, 0); x < width; x += stage.Dice.Between(50, 90))
                pen.Oval(x, stage.Dice.Between(horizon - 4, horizon + 18), stage.Dice.Between(16, 30), 2.6f, White.Faded(.8f));

            // The glacier's front: a long, nearly flat top breaking off in cliffs, streaked with the shade of its crevasses.
            pen.At(glacierOnLeft ? 0 : width, 0, mirror: !glacierOnLeft, draw: () =>
            {
                var reach = width * .62f;
                Figure wall = $"M-10 {horizon + 6}V{horizon - 40}L{reach * .2f} {horizon - 46}L{reach * .45f} {horizon - 42}L{reach * .7f} {horizon - 52}" +
                    $"L{reach * .86f} {horizon - 34}L{reach * .92f} {horizon - 16}L{reach} {horizon + 6}Z";
                pen.Fill(wall, ice);
                pen.Clip(wall, () =>
                {
                    for (var x = 6f; x < reach; x += 17) pen.Line($"M{x} {horizon - 54}l-4 62", shade.Faded(.45f), 3);
                    pen.Fill($"M-10 {horizon - 22}H{reach}V{horizon + 8}H-10Z", shade.Faded(.35f));
                });
                pen.Line(wall, shade, 1.6f);
            });
        });
        stage.Haze = .16f;
        stage.Line(glacierOnLeft ? width * .68f : width * .04f, glacierOnLeft ? width * .98f : width * .32f, horizon + 4, 52, .68f, Iceberg);
        stage.Put(Iceberg, width * (glacierOnLeft ? .2f : .8f), horizon + 10, .8f);
        stage.Haze = 0;

        // The owl glides over the ice in front of the glacier's wall, small and far off, at a place and a distance of its own in each
        // picture, so that the same big bird doesn't fill every sky.
        var owl = stage.Dice.Between(.3f, .56f);
        var (owlAt, owlScale) = (stage.Dice.Between(112, 170), stage.Dice.Between(.34f, .5f));
        // Over some camps it is a gull come in from the open sea instead, so that the owl isn't in every sky.
        stage.Put(owl < .46f ? SnowyOwl : IceGull, width * (glacierOnLeft ? owl : 1 - owl), owlAt, owlScale, mirrored: !glacierOnLeft);
        // High over the icebergs' side, a skein of geese flying south: the camp's sky has two things of its own, so that the owl isn't
        // the one thing to change up there in every picture.
        var skein = stage.Dice.Between(.66f, .86f);
        stage.Put(Skein, width * (glacierOnLeft ? skein : 1 - skein), stage.Dice.Between(52, 84), .8f, mirrored: glacierOnLeft);
    }

    /// <summary>The northern lights: green curtains wavering across the night sky, fading up into it.</summary>
    private static void Aurora(Stage stage, float horizon) => stage.Paint(pen => pen.Luminous(() =>
    {
        var (width, dice) = (stage.Width, stage.Dice);
        foreach (var (top, colour) in ((float, SKColor)[])[(horizon * .18f, Rgb(0x7df0c0)), (horizon * .34f, Rgb(0xb59cff))])
        {
            var (rise, bend) = (dice.Between(20, 50), dice.Between(.3f, .7f));
            Figure curtain = $"M-10 {top + rise}Q{width * bend} {top - rise} {width + 10} {top + rise * .4f}V{top + rise * .4f + 70}" +
                $"Q{width * bend} {top - rise + 60} -10 {top + rise + 70}Z";
            pen.Gradient(curtain, colour.Faded(0), colour.Faded(.38f), colour.Faded(0));
        }
    }));

    /// <summary>A string of coloured lights slung between two posts, sagging to <paramref name="sag"/> below them.</summary>
    private static void Garland(Pen pen, float from, float to, float y, float sag, int bulbs = 8)
    {
        pen.Line($"M{from} {y}Q{(from + to) / 2} {y + sag * 2} {to} {y}", Iron, 1);
        SKColor[] lights = [Red, Gold, Blue, Pink, Palettes.Lime];
        for (var i = 1; i <= bulbs; i++)
        {
            var share = i / (bulbs + 1f);
            var (x, dip) = (Numbers.Lerp(from, to, share), 4 * sag * share * (1 - share));
            pen.Luminous(() => pen.Ball(x, y + dip + 3, 2.8f, lights[i % lights.Length]));
        }
    }

    /// <summary>The peaks over the roofs, and the little birds of the place flitting over them: the village's robins are its own.</summary>
    private static void Peaks(Stage stage, float horizon, Prop? birds = null, float rise = 140)
    {
        stage.Sky(horizon);
        stage.Mountains(horizon, rise);
        if (birds is { } bird)
        {
            stage.Put(bird, stage.Width * .6f, 96, .55f);
            stage.Flock(bird, 2, stage.Width * .2f, 62, .6f);
            stage.Put(bird, stage.Width * .86f, 136, .55f);
        }
        Drift(stage, horizon - 4);
        stage.FarWoods(horizon + 8, .48f, SnowyPine);
    }

    private static void Lane(Stage stage, float x)
    {
        var lane = Path("M-10 312C-70 370-150 420-250 630H60C-30 520-10 400 14 312Z").At(x, 0);
        stage.Paint(pen => pen.Gradient(lane, Rut.Faded(.15f), Rut.Faded(.7f)));
        Tracks(stage, Path("M0 320C-40 400-110 470-130 630M6 320C-20 400-60 470-50 630").At(x, 0));
    }

    /// <summary>The wind's soft ridges over a snowfield, so that it reads as heaped snow rather than a sheet of paper.</summary>
    private static void Ridges(Stage stage, float top, float bottom) => stage.Paint(pen =>
    {
        var (dice, shade) = (stage.Dice, Rgb(0xb4c8ee).Mix(stage.Mood.Sky[0], .15f));
        for (var y = top; y < bottom; y += dice.Between(22, 40))
        {
            var (x, nearness) = (dice.Between(-60, stage.Width), (y - top) / (bottom - top));
            var length = dice.Between(90, 190) * (.6f + nearness);
            pen.Fill($"M{x} {y}q{length * .5f} {-length * .09f} {length} 0q{-length * .5f} {length * .06f} {-length} 0Z", shade.Faded(.45f));
            pen.Line($"M{x} {y}q{length * .5f} {-length * .09f} {length} 0", shade.Faded(.8f), 1.6f + 2.4f * nearness);
        }
    });

    /// <summary>
    /// A way trodden through the snow from <paramref name="topX"/> far off down to the viewer at <paramref name="bottomX"/>, bending as
    /// it comes, with the footprints of those who walked it.
    /// </summary>
    private static void Trodden(Stage stage, float topX, float top, float bottomX, float bottom)
    {
        var bend = (topX + bottomX) / 2 + stage.Dice.Between(-60, 60);
        var middle = (top + bottom) / 2;
        Figure way = $"M{topX - 12} {top}H{topX + 12}Q{bend + 36} {middle} {bottomX + 72} {bottom + 10}H{bottomX - 72}Q{bend - 36} {middle} {topX - 12} {top}Z";
        stage.Paint(pen =>
        {
            pen.Gradient(way, Rut.Faded(.45f), Rut.Faded(.9f));
            pen.Line(way, Rut.Darker(.2f).Faded(.6f), 1.8f);
            for (var share = .06f; share < 1; share += .05f + share * .06f)
            {
                var (x, y) = (Bezier(topX, bend, bottomX, share), Bezier(top, middle, bottom, share));
                var size = .5f + share * 1.4f;
                pen.Oval(x + (share * 40 % 2 < 1 ? -6 : 6) * size, y, 3 * size, 1.6f * size, Rut.Darker(.2f).Faded(.6f));
            }
        });
    }

    private static float Bezier(float from, float through, float to, float share) =>
        (1 - share) * (1 - share) * from + 2 * share * (1 - share) * through + share * share * to;

    /// <summary>
    /// A split-rail fence half buried in snow, with snow on its posts and rails, and an open gate where <paramref name="gateAt"/> lies
    /// between two posts.
    /// </summary>
    private static void SnowFence(Stage stage, float left, float right, float y, float height, float gateAt = float.NaN, bool lit = false) => stage.Paint(pen =>
    {
        var wood = Wood.Darker(.12f);
        var count = Math.Max(1, (int)MathF.Round((right - left) / (height * 1.3f)));
        var step = (right - left) / count;
        for (var i = 0; i < count; i++)
        {
            var x = left + i * step;
            if (MathF.Abs(x + step / 2 - gateAt) < step / 2)
            {
                // Swung open towards the viewer, so its far end drops and comes nearer: a frame of rails with a brace across it.
                var (hinge, swing) = (x + height * .1f, x + step * .66f);
                var (top, drop) = (y - height * .82f, height * .2f);
                pen.Tube($"M{hinge} {top}L{swing} {top + drop}M{hinge} {y - height * .3f}L{swing} {y - height * .3f + drop}" +
                    $"M{swing} {top + drop - 2}V{y + drop}M{hinge} {y - height * .3f}L{swing} {top + drop}", wood.Lighter(.2f), height * .09f);
                pen.Tube($"M{hinge + 2} {top - height * .06f}L{swing} {top + drop - height * .06f}", White, height * .05f);
                continue;
            }
            foreach (var rail in (float[])[.38f, .76f])
            {
                pen.Tube($"M{x} {y - height * rail}h{step}", wood.Lighter(.12f), height * .11f);
                pen.Tube($"M{x + 2} {y - height * (rail + .08f)}h{step - 4}", White, height * .06f);
            }
        }
        for (var i = 0; i <= count; i++)
        {
            var x = left + i * step;
            pen.Box(x - height * .08f, y - height, height * .16f, height * 1.04f, wood, 2);
            pen.Oval(x, y - height - 1, height * .11f, height * .06f, White);
            if (lit && i < count) Garland(pen, x, x + step, y - height * .9f, height * .16f, 3);
        }
        pen.Fill($"M{left - 12} {y + 4}q{(right - left) / 4 + 6} {-height * .2f} {(right - left) / 2 + 12} 0t{(right - left) / 2 + 12} 0v8H{left - 12}Z", White);
    });

    /// <summary>A bank of snow heaped up across a bottom corner, nearer than anything else, with the shade of its own curve.</summary>
    private static void NearBank(Stage stage, bool onLeft, float reach, float height)
    {
        var (edge, inward) = (onLeft ? -10 : stage.Width + 10, onLeft ? 1 : -1);
        Slope(stage, $"M{edge} {Scene.Height - height}Q{edge + inward * reach * .55f} {Scene.Height - height * 1.1f} {edge + inward * reach} {Scene.Height + 12}H{edge}Z");
    }

    /// <summary>Straw bales at the foot of the run, two side by side and one on top, with a board leant on them or a sledge left by them.</summary>
    private static Item RunEnd(Stage stage, float x, float y, float scale)
    {
        var inward = x > stage.Width / 2 ? -1 : 1;
        var (low, high) = (stage.Put(Farm.FarmProps.HayBale, x - 24 * scale, y, scale), stage.Put(Farm.FarmProps.HayBale, x + 24 * scale, y + 2, scale));
        var stacked = stage.Dice.Chance() ? low : high;
        stage.Stack(stacked, Farm.FarmProps.HayBale);
        // A board is a child's board, leant against the bales' side with its top on them, not stood up in front as tall as the child.
        var kit = stage.OneOfNew(Snowboard, Sledge);
        if (kit == Snowboard) stage.PutOnce(kit, x + inward * 56 * scale, y + 4, scale * .6f, mirrored: inward > 0);
        else stage.PutOnce(kit, x + inward * 62 * scale, y + 16, scale * .8f, mirrored: inward < 0);
        return stacked == low ? high : low;
    }

    /// <summary>
    /// A hedge heaped with snow along the bottom edge from one corner, and the wooden stile over it by which the way comes in.
    /// </summary>
    private static void HedgeAndStile(Stage stage, bool onLeft, float reach) => stage.Paint(pen =>
        pen.At(onLeft ? 0 : stage.Width, Scene.Height + 6, mirror: !onLeft, draw: () =>
        {
            var (dice, green) = (stage.Dice, Palettes.Evergreen.Darker(.1f));
            var shade = Rgb(0xb4c8ee).Mix(stage.Mood.Sky[0], .15f);
            pen.Gradient(Rect(-10, -70, reach + 30, 76), Ink.Faded(0), Ink.Faded(.2f));
            for (var x = -6f; x < reach; x += 34)
                Plants.Foliage(pen, dice, x + 14, -44 + dice.Between(-6, 6), 30, 34, green.Mix(Palettes.Evergreen, dice.Share()));
            for (var x = -6f; x < reach; x += 30)
                pen.Shape(Puff(x + 14, -72 + dice.Between(-4, 4), 24, 9, 7, dice.Between(0, 36)), White, () =>
                    pen.Line($"M{x} {-66}q14 6 28 0", shade, 1.4f));

            // The stile: two posts, a rail and a step across the hedge, the step's top under snow.
            var (wood, at) = (Wood.Darker(.18f), reach * .62f);
            foreach (var post in (float[])[at - 30, at + 30])
                pen.Box(post - 6, -118, 12, 124, wood.Darker(.08f), 3, () => pen.Line($"M{post - 2} -110v100", wood.Darker(.3f), 1.2f));
            pen.Box(at - 44, -98, 88, 10, wood, 3, () => pen.Line($"M{at - 40} -94h80", wood.Lighter(.25f), 1.2f));
            pen.Box(at - 40, -52, 80, 10, wood, 3);
            foreach (var (x, y, across) in ((float, float, float)[])[(at - 30, -118, 8), (at + 30, -118, 8), (at, -98, 38), (at, -52, 34)])
                pen.Oval(x, y, across, 3.6f, White);
        }));

    private static void Tracks(Stage stage, Figure way) => stage.Paint(pen => pen.Line(way + way.At(4, 4), Rut, 1.8f));

    private static void Ice(Stage stage, float x, float y, float across) => stage.Paint(pen => pen.Luminous(() =>
    {
        var outline = Path("M-100 0C-96-60-60-70-20-80S96-96 100-10S60 96 10 92S-104 60-100 0Z").Stretched(across / 100, 1).At(x, y);
        pen.Line(outline, White, 14);
        pen.Gradient(outline, Rgb(0xb8e4fa), Rgb(0x62b2ec));
        pen.Clip(outline, () =>
        {
            pen.Line(outline.At(0, 5), Blue.Faded(.25f), 9);
            for (var left = x - across; left < x + across; left += 84)
            {
                pen.Fill($"M{left + 70} {y - 100}h{stage.Dice.Between(10, 34)}l-110 200h-20Z", White.Faded(.16f));
                pen.Line($"M{left} {stage.Dice.Around(y, 60)}q30 16 56 0t-10-8", White.Faded(.7f), 1.3f);
            }
        });
    }));

    /// <summary>A patch of bare sea ice swept clear of snow, where the far knots have their holes.</summary>
    private static void FloeIce(Stage stage, float x, float y, float across) => stage.Paint(pen =>
    {
        var outline = Oval(x, y, across, across * .22f);
        pen.Line(outline, White, 8);
        pen.Gradient(outline, Rgb(0xc6e8fb), Rgb(0x86c4f0));
        pen.Clip(outline, () => pen.Line($"M{x - across * .6f} {y - 2}q{across * .3f} 6 {across * .5f} 0", White.Faded(.7f), 1.3f));
    });

    private static void SleighRide(Stage stage, float x, float y, float scale = 1.25f)
    {
        var size = scale / 1.25f;
        stage.Paint(pen => pen.Line(Path("M30-34q40 14 74-8").At(x, y, 0, size), Red, 2 * size));
        stage.Stock(stage.Put(Sleigh, x, y, scale, mirrored: false), .75f * size, Present);
        stage.Perch(Reindeer, x + 100 * size, y, 1.2f * size, mirrored: false).IsSupport = true;
    }

    /// <summary>A snowfield whose crest stands out against what lies behind it: its own blue outline with a band of shade under it.</summary>
    private static void Slope(Stage stage, Figure snow)
    {
        Drift(stage, snow);
        var shade = Rgb(0xb4c8ee).Mix(stage.Mood.Sky[0], .15f);
        stage.Paint(pen => pen.Clip(snow, () => pen.Line(snow.At(0, 6), shade.Faded(.5f), 10)));
        stage.Paint(pen => pen.Line(snow, shade.Darker(.22f), 2.5f));
    }

    private static void Drift(Stage stage, float top) => Drift(stage, stage.Ground(top, roll: 22));

    private static void Drift(Stage stage, Figure snow) => stage.Paint(pen => pen.Luminous(() =>
    {
        // Under a warm light white turns grey; snow takes its shade from the sky instead.
        var shade = Rgb(0xb4c8ee).Mix(stage.Mood.Sky[0], .15f);
        pen.Line(snow.At(0, -3), shade.Faded(.45f), 12);
        pen.Gradient(snow, White, White.Mix(shade, .4f), White.Mix(shade, .6f));
    }));

    private static void Snowfall(Stage stage) => stage.Paint(pen =>
    {
        for (var flake = 0; flake < stage.Width / 4; flake++)
            pen.Dot(stage.Dice.Between(0, stage.Width), stage.Dice.Between(0, Scene.Height), stage.Dice.Between(.9f, 2.1f),
                White.Faded(.85f));
    });

    private static readonly Group[] Rink = [SkatingPair, SkatingChain, FirstSkates, PushingTheSledge];

    /// <summary>What skaters leave on the bank: a sledge with a present on it, a lantern, a pile of snowballs and a bucket.</summary>
    private static void SkateKit(Spot spot)
    {
        spot.Stack(Sledge, Present, -20, 8, .8f);
        spot.Put(Lantern, 30, 6, .75f);
        spot.Put(Snowballs, 48, 22, .8f);
        spot.Put(Bucket, -58, 20, .85f);
    }

    /// <summary>A snowman with the spade that dug him, the snowballs for his body and the bucket they came in.</summary>
    private static void SnowmanKit(Spot spot) => SnowmanWith(spot, SnowShovel, -42, 22, .8f);

    /// <summary>
    /// The hill's snowman by the woodshed, with the shed's broom leant against him, the snowballs for his body and the bucket they
    /// came in: up there, where the knot in front may hide his spade, the broom's handle and bright head stand clear beside him.
    /// </summary>
    private static void HillSnowman(Spot spot) => SnowmanWith(spot, Broom, -30, 10, 1);

    private static void SnowmanWith(Spot spot, Prop tool, float x, float y, float scale)
    {
        spot.Put(Snowman, 0, 4, 1.05f);
        spot.Put(tool, x, y, scale);
        spot.Put(Snowballs, 38, 16, .8f);
        spot.Put(Bucket, 28, 30, .7f);
    }

    /// <summary>What stands by the run: its sign, a snowboard stuck in the snow, a bucket or the piste's spade and a rabbit.</summary>
    private static void PisteKit(Spot spot)
    {
        spot.Put(TrailSign, -30, 0);
        spot.Put(Snowboard, 4, 8);
        spot.Put(spot.OneOf(Bucket, Snowballs, SnowShovel), 30, 20, .85f);
        spot.Put(spot.OneOf(Rabbit, Squirrel), -56, 22, .8f);
    }

    /// <summary>A grown-up pulling a child along on a sledge, with the dog trotting beside.</summary>
    private static void ParentPull(Spot spot)
    {
        spot.Put(Villager, 36, 6);
        spot.Put(Tobogganer, -10, 16);
        spot.Put(spot.OneOf(Dog, Husky, Cat), -52, 24, .8f);
        spot.Put(Lantern, 62, 22, .7f);
    }

    /// <summary>A shopper at a hut's counter with her child, a candy cane bought and presents piled on the sledge behind them.</summary>
    private static void StallQueue(Spot spot)
    {
        spot.Put(Shopper, -30, 8);
        spot.Put(CocoaChild, 2, 16, .88f);
        spot.Put(spot.OneOf(CandyCane, Flask, Present), 30, 6, .9f);
        spot.Put(Villager, 48, 12, .96f);
        spot.Put(Husky, -58, 24, .8f);
    }

    /// <summary>A rest on the bank with the shopping: a bench with the day's buys or a flask on it, a flask or a bucket by it, a sledge and a squirrel.</summary>
    private static void Bargains(Spot spot)
    {
        // Boots on a bench's seat would stand there as if worn by nobody: the seat holds what is set down to rest.
        spot.Stack(Bench, spot.OneOf(Flask, Present, Basket), -4, 8);
        spot.Put(spot.OneOf(Flask, Bucket, Snowballs), -58, 22, .85f);
        spot.Put(spot.OneOf(Sledge, LogPile), 56, 16, .85f);
        spot.Put(spot.OneOf(Squirrel, Rabbit, Cat), 14, 28, .8f);
    }

    /// <summary>A villager waiting at a hut's counter by its lantern, the basket set down and the dog sitting by it.</summary>
    private static void LanternQueue(Spot spot)
    {
        spot.Put(Villager, -22, 8);
        spot.Put(spot.OneOf(Lantern, Bucket, Snowballs), 10, 4, .75f);
        spot.Put(Snowballer, 34, 12, .95f);
        spot.Put(spot.OneOf(Basket, Flask, SkateBoots), -52, 24, .8f);
        spot.Put(spot.OneOf(Dog, Cat, Husky), 62, 24, .85f);
    }

    private static void SkatingPair(Spot spot)
    {
        spot.Put(Skater, -24, 8);
        spot.Put(Skater, 16, 16, .96f);

        // A dog come trotting over the ice, a robin come down on it or snowballs rolled on it, clear of the trail that the nearer
        // skater's blades cut behind her: a duck swims in open water, never on a frozen pond.
        spot.Put(spot.OneOf(Dog, Songbird, Snowballs), 76, 24, .8f);
    }

    private static void SkatingChain(Spot spot)
    {
        spot.Put(Skater, 46, 6, .9f);
        spot.Put(Skater, 6, 12, .95f);
        spot.Put(Skater, -38, 18);
    }

    /// <summary>A skater pushing a child on a sledge over the ice, a friend skating up to meet them and the dog running alongside.</summary>
    private static void SledgeAndSkaters(Spot spot)
    {
        spot.Put(Skater, -46, 6);
        spot.Put(Tobogganer, -6, 18);
        spot.Put(Skater, 34, 8, .92f);
        spot.Put(spot.OneOf(Husky, Dog), 58, 26, .8f);
    }

    private static void PushingTheSledge(Spot spot)
    {
        spot.Put(Skater, -28, 10);
        spot.Put(Tobogganer, 14, 18);
        spot.Put(Husky, 52, 26, .8f);
    }


    /// <summary>A child helped over the village pond's ice, a rabbit come out on the bank's edge to watch: penguins are the camp's.</summary>
    private static void HelpedOnTheIce(Spot spot) => Skating(spot, _ => Rabbit);

    /// <summary>
    /// A child's first time on the village pond's ice, a dog come trotting over to watch or a flag stuck in the ice to skate round:
    /// the fisher's robin is the pond's already.
    /// </summary>
    private static void FirstSkates(Spot spot) => Skating(spot, at => at.OneOf(Dog, SlalomFlag));

    /// <summary>Two skaters, one taking her first glides, and what has come to watch, dealt when its turn comes.</summary>
    private static void Skating(Spot spot, Func<Spot, Prop> watcher)
    {
        spot.Put(Skater, 24, 8);
        spot.Put(watcher(spot), -56, 14, .9f);
        spot.Put(Skater, -6, 20, .78f);
    }

    /// <summary>A fisher at a hole in the village pond's ice, the catch in a bucket and a robin come for the crumbs.</summary>
    private static void PondFishing(Spot spot) => Fishing(spot, Songbird);

    /// <summary>The hire hut with a queue at its hatch: someone paying, a child with her new skates and the dog.</summary>
    private static void SkateHire(Spot spot)
    {
        spot.Put(SkateHut, 0, 0, 1.05f);
        spot.Put(Villager, -46, 12, .9f);
        spot.Put(Shopper, 40, 14, .9f);
        spot.Put(SkateBoots, -14, 24, .9f);
        spot.Put(Dog, 14, 28, .8f);
    }

    private static void BenchRest(Spot spot)
    {
        // The bench is on the bank: whoever sits out by it is in boots, the skates laid on the seat.
        spot.Stack(Bench, SkateBoots, 0, 8);
        spot.Put(Shopper, 46, 12);
        spot.Put(Dog, -18, 24);
        spot.Put(Lantern, -46, 20, .8f);
    }

    /// <summary>
    /// On the bench by the ice a grown-up kneels to lace a child's skates, a basket on the seat and the spare pair on the snow: the
    /// bank's own moment, before the ice.
    /// </summary>
    private static void LacingSkates(Spot spot)
    {
        // The child sits at the bench's near end, so that the bench shows beside it with the basket on its seat.
        // A mug on the seat is a cup beside the child, far smaller than the basket or the present that may stand there instead.
        var onSeat = spot.OneOf(Basket, Mug, Present);
        spot.Stack(Bench, onSeat, 28, 2, onSeat == (Prop)Mug ? .42f : .8f);
        spot.Put(WaitingSkater, 4, 4);
        spot.Put(SkateLacer, -40, 14);
        spot.Put(spot.OneOf(SkateBoots, Snowballs, Flask), 58, 18, .85f);
    }

    private static void SledgePull(Spot spot)
    {
        spot.Put(CocoaChild, 40, 8);
        spot.Put(Tobogganer, -14, 14);
        spot.Put(Snowballer, -58, 6, .95f);
        spot.Put(Husky, 64, 24, .8f);
    }

    private static void SkatesOn(Spot spot)
    {
        spot.Put(CocoaChild, -26, 8);
        // On the bank the skates wait on the snow, not on anybody's feet: a skater there would be standing on the blades.
        spot.Put(SkateBoots, 8, 22);
        spot.Put(Snowballer, 30, 12);
        spot.Put(Dog, -2, 28, .8f);
    }

    private static void HutDoor(Spot spot)
    {
        spot.Put(WoodShed, 0, 0);
        spot.Put(SkisInSnow, -52, 4, .95f);
        spot.Put(Villager, -18, 14, .9f);
        spot.Put(Skier, 30, 20, .9f);
        spot.Put(Lantern, 50, 24, .7f);
    }

    /// <summary>
    /// A grown-up and a child waiting at the lift's sign, the child a step nearer. A skier's bounds take in the length of his skis and
    /// poles, and a prop whose bounds lie mostly within those of one put after it is cleared away as hidden: so the one behind is the
    /// taller grown-up, whose bounds the child's cannot take in, and the two stand far enough apart across that the queue keeps both.
    /// </summary>
    private static void LiftQueue(Spot spot)
    {
        spot.Put(TrailSign, 60, 0, .95f);
        spot.Put(Skier, 28, 0, 1.1f);
        spot.Put(Skier, -10, 14);
        spot.Put(Snowboard, -40, 4, .9f);
    }

    /// <summary>A skier and a friend stopped at the side of the run with a mug of cocoa, their kit in the snow and the dog at their feet.</summary>
    private static void SkiBreak(Spot spot)
    {
        // The run's kit stands once a picture: whichever piece the slope doesn't show yet.
        spot.Put(spot.OneOf(SkisInSnow, Snowboard, TrailSign), -50, 0, .95f);
        // A flask is set down at the cocoa drinker's feet, where it is hers; a sledge or a pile of snowballs lies further out.
        var kit = spot.OneOf(Sledge, Snowballs, Flask);
        spot.Put(kit, kit == (Prop)Flask ? 28 : 46, 20, .85f);
        spot.Put(Skier, -18, 8);
        spot.Put(CocoaChild, 14, 14, .9f);
        spot.Put(spot.OneOf(Husky, Dog), -34, 26, .8f);
    }

    /// <summary>
    /// An instructor stopped on the run with her class of little skiers in a line behind her, each a step further down than the one
    /// before, so that no skier's bounds lie mostly within the next one's (see <see cref="LiftQueue"/>).
    /// </summary>
    private static void SkiLesson(Spot spot)
    {
        spot.Put(Villager, -32, 2);
        spot.Put(Skier, 0, 12, .9f);
        spot.Put(Skier, 31, 22, .86f);
    }

    /// <summary>
    /// A grown-up down on one knee in the snow, both hands at the binding of a little one's ski, the spare pair stuck in the snow
    /// behind and the dog come to watch.
    /// </summary>
    private static void FittingSkis(Spot spot)
    {
        spot.Put(Skier, 34, 4, .66f);
        spot.Put(SkateLacer, -14, 14);
        spot.Put(spot.OneOf(Dog, Husky, Rabbit), 70, 24, .7f);
    }

    private static void FallenOnTheRun(Spot spot)
    {
        // The skier who stopped to help stands clear of the fallen one's skis, not on their tips.
        spot.Put(Skier, 64, 4);
        spot.Put(FallenSkier, -10, 16);
        spot.Put(SkisInSnow, -48, 6, .8f);
    }

    private static void BuildingASnowman(Spot spot)
    {
        // The grown-up stands well out from the snowman, so that in a row of knots he keeps clear of the face next to him.
        spot.Put(Villager, 52, 10);
        spot.Put(Snowman, 4, 18, 1.1f);
        spot.Put(Snowballer, -38, 26);
        spot.Put(Bucket, 30, 28, .8f);
    }

    /// <summary>Children building a snowman by themselves, one patting it into shape, one rolling snowballs for it.</summary>
    private static void ChildrensSnowman(Spot spot)
    {
        spot.Put(Snowman, 4, 16, 1.1f);
        spot.Put(CocoaChild, 46, 14, .95f);
        spot.Put(Snowballer, -40, 24);
        spot.Put(Bucket, 26, 30, .8f);
    }

    private static void SnowballFight(Spot spot)
    {
        spot.Put(Snowballer, 38, 10, .95f);
        spot.Put(Snowballer, -36, 22);
        spot.Put(Snowballs, -12, 28, .8f);
        spot.Put(Husky, 36, 28, .85f);
    }

    /// <summary>A fir bought at the market going home on a sledge, a grown-up pulling it and a child walking beside with a mug.</summary>
    private static void TreeHome(Spot spot)
    {
        spot.Put(Villager, 44, 8);
        spot.Stack(Sledge, SnowyPine, -6, 18, .62f);
        spot.Put(CocoaChild, -46, 14, .92f);
    }

    private static void PenguinWalk(Spot spot)
    {
        spot.Put(Igloo, 10, 8, 1.1f);
        spot.Put(Penguin, -28, 22);
        spot.Put(Penguin, 6, 28, .7f);
    }

    /// <summary>
    /// A family at the foot of the run: a child still on the sledge, a grown-up come down beside it and an older one with a mug,
    /// the dog bounding up and a lantern or the cocoa's flask set down in the snow.
    /// </summary>
    private static void SledgeFamily(Spot spot)
    {
        spot.Put(Villager, -52, 2);
        spot.Put(Tobogganer, -2, 14);
        spot.Put(CocoaChild, 44, 6, .92f);
        spot.Put(spot.OneOf(Husky, Dog), -88, 22, .8f);
        spot.Put(spot.OneOf(Lantern, Flask, Snowballs), 74, 24, .7f);
    }

    private static void SledgeRide(Spot spot)
    {
        spot.Put(Tobogganer, -6, 12);
        spot.Put(CocoaChild, 34, 6);
        spot.Put(Husky, -40, 24, .9f);
    }

    /// <summary>The team come in: the musher at the back of the loaded sledge, the huskies still in harness two by two ahead of it.</summary>
    private static void DogTeam(Spot spot)
    {
        // The team stands at the knot's middle, so that it faces out ahead of the sledge rather than back at it.
        spot.Put(Villager, -108, 4);
        // The sledge comes in with a crate of stores, a low load, so that nothing in the knots behind reads as stacked on it.
        spot.Stack(Sledge, Crate, -76, 12, .62f);
        spot.Put(HuskyTeam, 0, 16, .8f);
    }

    /// <summary>A fisher at the hole on the lake with the day's catch in a bucket beside him, a penguin waiting a little way off.</summary>
    private static void CampFishers(Spot spot)
    {
        spot.Put(FishingHole, 6, 26);
        spot.Put(Villager, -34, 16);
        spot.Put(Bucket, 40, 18, .8f);
        spot.Put(Songbird, 74, 28, .8f);
    }

    /// <summary>A fisher at his hole with the catch in a bucket on a crate, and two penguins come begging for a share.</summary>
    private static void FishersPitch(Spot spot)
    {
        spot.Stack(Crate, Bucket, -60, 14, .9f);
        spot.Put(Villager, -24, 12);
        spot.Put(FishingHole, 12, 26);
    }

    /// <summary>A fisher at a hole in the ice with the catch in a bucket, and a creature come for a share.</summary>
    private static void Fishing(Spot spot, Prop visitor)
    {
        spot.Put(FishingHole, 14, 28);
        spot.Put(Villager, -20, 18);
        spot.Put(Bucket, 30, 20, .8f);
        spot.Put(visitor, 40, 30, .8f);
    }

    private static void Presents(Spot spot)
    {
        spot.Put(Present, -32, 14);
        spot.Stack(Present, Present, 26, 16, .75f);
        spot.Put(Present, -6, 24, 1.15f);
    }

    private static void Parcels(Spot spot)
    {
        spot.Put(CandyCane, 20, 10);
        spot.Stack(Sledge, Present, -10, 18);
        spot.Put(Cat, 26, 26, .85f);
    }

    private static void Firewood(Spot spot)
    {
        spot.Put(SnowyPine, 14, 6, .7f);
        spot.Stack(LogPile, Songbird, -14, 16);
        spot.Put(Lantern, 14, 22, .7f);
        spot.Put(Squirrel, -32, 26);
    }

    private static void Posting(Spot spot)
    {
        spot.Put(Postbox, 14, 14);
        spot.Put(Snowballer, -22, 22);
        spot.Put(Husky, 30, 27, .8f);
    }

    private static void Shopping(Spot spot)
    {
        spot.Put(Shopper, -16, 12);
        spot.Put(Basket, 20, 22, .85f);
        spot.Put(Dog, 38, 28, .85f);
    }

    private static void SkiSchool(Spot spot)
    {
        spot.Put(Skier, 26, 8, 1.05f);
        spot.Put(SkisInSnow, -8, 4, .95f);
        spot.Put(CocoaChild, -30, 22);
        // The class's flag is stuck in the snow beyond the skier's ski tips, not between his skis, where it would read as his.
        spot.Put(SlalomFlag, 68, 12, .7f);
    }

    private static void Sledgers(Spot spot)
    {
        spot.Stack(Sledge, Present, 22, 12, .8f);
        spot.Put(Tobogganer, -20, 20);
        spot.Put(Husky, 34, 27, .85f);
    }

    private static void CocoaBreak(Spot spot)
    {
        spot.Stack(Bench, Cat, 8, 8);
        spot.Put(Villager, -34, 16);
        spot.Put(Basket, 34, 24, .95f);
        spot.Put(Dog, -4, 28, .8f);
    }

    private static void SkiRack(Spot spot)
    {
        spot.Put(SkisInSnow, 16, 4);
        spot.Stack(LogPile, Songbird, -20, 14);
        spot.Put(Villager, 30, 20);
        spot.Put(Lantern, -4, 26, .7f);
    }

    private static void SledgeRace(Spot spot)
    {
        spot.Put(Tobogganer, -34, 6);
        spot.Put(Tobogganer, 30, 16, .96f);
        spot.Put(Husky, 76, 26, .8f);
    }

    private static void PullingUp(Spot spot)
    {
        spot.Put(CocoaChild, -30, 8);
        spot.Stack(Sledge, Present, 8, 16, .8f);
        spot.Put(Snowballer, 44, 10, .95f);
    }

    private static void Tumble(Spot spot)
    {
        // The child stands a step further off than the skier lies, so it goes down first.
        spot.Put(CocoaChild, 30, 8);
        spot.Put(FallenSkier, -18, 16);
        spot.Put(Sledge, 62, 24, .85f);
        spot.Put(spot.OneOf(Dog, Husky), -62, 24, .8f);
    }

    /// <summary>A penguin and her chick waddling after the grown-up who feeds them, the bucket of fish in her hand.</summary>
    private static void PenguinKeeper(Spot spot)
    {
        spot.Put(Penguin, -36, 10);
        spot.Put(PenguinChick, -6, 18, .85f);
        spot.Put(Villager, 46, 10);
        spot.Put(Bucket, 74, 22, .7f);
    }

    private static void IglooDoor(Spot spot)
    {
        spot.Put(Igloo, 0, 0, 1.25f);
        spot.Put(SnowShovel, -56, 22, .9f);
        spot.Put(Villager, 66, 14);
        spot.Put(Husky, 104, 28, .8f);
    }

    /// <summary>The household come out of their igloo's door, a parent and child with the skates for the lake, a squirrel at their feet.</summary>
    private static void IglooStep(Spot spot)
    {
        spot.Put(Villager, -24, 0);
        spot.Put(CocoaChild, 18, 6, .88f);
        spot.Put(SkateBoots, 50, 14, .8f);
        spot.Put(Squirrel, 84, 18, .9f);
    }

    private static void CampWood(Spot spot)
    {
        spot.Stack(LogPile, Songbird, -20, 10);
        spot.Put(SkisInSnow, 22, 4, .9f);
        spot.Put(Villager, 52, 16);
        spot.Put(Lantern, -58, 26, .75f);
    }

    private static void FishCatch(Spot spot)
    {
        spot.Put(Villager, -30, 8);
        spot.Put(Basket, 2, 22, .9f);
        spot.Put(Crate, 30, 18, .7f);
        spot.Put(SkisInSnow, 58, 4, .9f);
    }

    /// <summary>The farm's beasts out in the snow by the barn: a horse in its blanket, a sheep, the milk churn and the farmer.</summary>
    private static void FarmYard(Spot spot)
    {
        // The horse stands a head taller than the farmer beside it, not at a child's height.
        spot.Put(Horse, -14, 6, 1.2f);
        spot.Put(Sheep, 34, 18, .8f);
        spot.Put(Farm.FarmProps.MilkChurn, 62, 10, .8f);
        spot.Put(Villager, -58, 16, .92f);
    }

    /// <summary>Seals hauled out at the edge of the ice, a penguin come to look and the hole they came up through.</summary>
    private static void SealColony(Spot spot)
    {
        spot.Put(Seal, -30, 10);
        spot.Put(FishingHole, 24, 6, .8f);
        spot.Put(Seal, 10, 22, .85f);
    }

    private static void Carollers(Spot spot)
    {
        spot.Put(Villager, -30, 8);
        spot.Put(Shopper, 6, 12, .96f);
        spot.Put(CocoaChild, 38, 20, .9f);
        spot.Put(spot.OneOf(Dog, Cat), -58, 26, .8f);
    }

    private static void CocoaQueue(Spot spot)
    {
        spot.Put(Shopper, -20, 10);
        spot.Put(CocoaChild, 14, 18, .92f);
        spot.Put(Basket, 44, 24, .8f);
    }

    private static void Skates(Spot spot)
    {
        spot.Put(Skater, 10, 10);
        spot.Put(CocoaChild, -26, 20);
        spot.Put(Rabbit, 30, 28);
    }
}
