using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Camp.CampProps;
using static Zorvan.Art.Pictures.Camp.ForestAnimals;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.SkyProps;
using static Zorvan.Art.Pictures.Common.Town;

namespace Zorvan.Art.Pictures.Camp;

/// <summary>A camp site in the mountains.</summary>
internal static class CampLayouts
{
    public static readonly Theme Theme = new("Camp", Mood.DayAndDusk, Lakeside, Clearing, Riverbank, Meadow, Summit, Canoes);

    private static readonly SKColor Trodden = Rgb(0xd2a468);
    private static readonly Group[] Pitches = [Kit, Raid, Stargazing, Singalong];
    private static readonly Group[] Wildlife = [OwlsPerch, FoxAndCub, Burrow];

    private static void Lakeside(Stage stage)
    {
        var width = stage.Width;
        Wilderness(stage, 214);
        stage.Flock(WildGoose, 2, width * .56f, 184, .85f);
        stage.Sea(222, 520);
        stage.Paint(pen => pen.Gradient($"M-10 222v14{Repeat("l7 22l7-18l8 28l8-32", (int)width / 30 + 1)}V222Z", Evergreen.Faded(.5f),
            Evergreen.Faded(.08f)));
        stage.Paint(pen => pen.Shape("M-10 226Q120 220 190 284Q100 302-10 296Z", Grass));
        stage.Clump(30, 250, 46, .9f, Pine);
        stage.Put(LogCabin, 92, 278, .8f);
        stage.Put(Deer, 158, 284, .55f);
        stage.Rocks(0, 170, 298, .5f);
        stage.Put(Canoe, 268, 278, .62f);
        stage.Flock(Duck, 3, 216, 336, .7f);
        if (stage.IsWide) stage.Put(Canoe, 400, 352);
        if (stage.IsWide) stage.Put(Canoe, 580, 284, .7f);
        Shore(stage, $"M-20 500C150 500 {width - 370} 400 {width - 240} 366S{width - 90} 310 {width + 20} 306V630H-20Z", 306);
        stage.Clump(width - 50, 346, 84, 1.65f, Pine);
        stage.Put(DomeTent, width - 176, 402, 1.15f);
        stage.Put(RidgeTent, width - 86, 446, 1.55f);
        stage.Put(Backpack, width - 166, 446, .9f);
        Jetty(stage, 60, stage.IsWide ? 440 : 236, 446);
        stage.Perch(Angler, 100, 440, mirrored: true);
        stage.Perch(Bucket, 132, 442, .8f);
        stage.Perch(Dog, 172, 442, .9f, mirrored: true);
        if (stage.IsWide) stage.Place(620, 450, 1.05f, Pitches);
        if (stage.IsWide) stage.Place(320, 550, 1.25f, Wildlife);
        if (stage.IsWide) stage.Place(690, 570, 1.25f, Pitches);
        var (right, left) = stage.Dice.Chance() ? (Pitches, Wildlife) : (Wildlife, Pitches);
        stage.Place(width / 2 + 20, 536, 1.2f, Fireside);
        stage.Place(width - 68, 560, 1.25f, right);
        stage.Place(112, 562, 1.25f, left);
        stage.Fringe(Leaf);
        stage.Thicket(16);
    }

    private static void Clearing(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        Wilderness(stage, 214);
        stage.Meadow(222);
        stage.Earth(Path("M16 232C70 290-30 320-50 400S-170 520-110 630H110C40 540 60 470 20 400S80 290 26 232Z").At(middle, 0), Trodden);
        stage.Clump(middle - 130, 286, 80, 1.2f, Pine, Pine, Tree);
        stage.Clump(width - 70, 300, 100, 1.6f, Pine, Pine, Tree);
        if (stage.IsWide) stage.Clump(150, 300, 100, 1.5f, Pine, Tree);
        stage.Put(Deer, middle + 74, 290, .72f, mirrored: true);
        stage.Put(Hiker, middle + 4, 330, .7f);
        stage.Put(Bear, width - 46, 344, .85f);
        stage.Put(Shrub, width - 80, 352, .9f);
        stage.Put(Caravan, 150, 404, 1.5f, mirrored: false);
        stage.Put(Bicycle, 96, 420);
        if (stage.IsWide) stage.Put(DomeTent, 340, 396, 1.3f);
        if (stage.IsWide) stage.Place(640, 384, 1, Pitches);
        stage.Put(RidgeTent, width - 150, 412, 1.3f);
        stage.Put(DomeTent, width - 62, 446, 1.3f);
        stage.Put(Signpost, middle + 28, 410, .9f);
        stage.Oak(520);
        stage.Perch(Owl, 88, 173, 1.2f);
        stage.Place(middle + 10, 506, 1.15f, Fireside);
        stage.Put(Child, width - 120, 548, 1.25f, mirrored: false);
        stage.Stock(stage.Put(PicnicTable, width - 84, 590, 1.6f), .8f, Flask, Basket, Lantern);
        stage.Place(116, 566, 1.3f, Wildlife[1..]);
        if (stage.IsWide) stage.Place(270, 520, 1.2f, Pitches);
        if (stage.IsWide) stage.Place(690, 560, 1.25f, Pitches);
        stage.Put(Dog, middle + 30, 596, 1.25f);
        stage.Fringe(Leaf);
        stage.Thicket(10, .9f);
    }

    private static void Riverbank(Stage stage)
    {
        Wilderness(stage, 210);
        stage.Meadow(216);
        River(stage);
        stage.Clump(70, 280, 84, 1.35f, Pine);
        stage.Clump(476, 276, 64, 1.3f, Pine, Tree, Pine);
        stage.Put(LogCabin, 400, 312, 1.1f);
        stage.Put(Shrub, 470, 322, .9f);
        stage.Put(Deer, 166, 312, .8f, mirrored: false);
        stage.Put(Fox, 126, 326, .6f, mirrored: true);
        stage.Rocks(310, 350, 330, .5f);
        stage.Put(WildGoose, 230, 130, .85f);
        stage.Put(Bear, 50, 330, .7f);
        stage.Put(Canoe, 282, 376, .95f);
        stage.Put(Angler, 452, 396, .95f, mirrored: true);
        stage.Put(CoolBox, 486, 402, .8f);
        stage.Flock(Duck, 3, 410, 456, .85f, mirrored: true);
        stage.Put(DomeTent, 150, 406, 1.1f);
        stage.Put(RidgeTent, 78, 444, 1.35f);
        stage.Rocks(246, 320, 446, .7f);
        stage.Place(196, 520, 1.15f, Fireside);
        stage.Place(376, 552, 1.25f, Wildlife);
        stage.Place(66, 564, 1.25f, Pitches);
        stage.Put(Hedgehog, 270, 594, 1.25f);
        stage.Fringe(Leaf);
        stage.Thicket(496, 1.15f);
        stage.Bough();
    }

    /// <summary>
    /// A camping meadow under the peaks: a cabin and far tents in the far band, pitches behind, campers' groups in the middle and the
    /// campfire right in front, a laden picnic table framing the near corner.
    /// </summary>
    private static void Meadow(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        float Across(float share) => heroOnLeft ? width * share : width * (1 - share);
        const float horizon = 250;
        Wilderness(stage, horizon);
        stage.Meadow(horizon + 6);
        stage.Flock(WildGoose, 2, Across(.46f), 150, .72f, mirrored: !heroOnLeft);
        stage.Haze = .16f;
        stage.Clump(Across(.86f), horizon + 26, 40, 1.25f, Pine);
        stage.Clump(Across(.06f), horizon + 30, 34, 1.1f, Pine, Tree);
        stage.Put(LogCabin, Across(.72f), horizon + 34, .6f);
        stage.Put(Caravan, Across(.24f), horizon + 40, .56f);
        stage.Put(Deer, Across(.44f), horizon + 44, .5f, mirrored: heroOnLeft);
        stage.Haze = 0;
        stage.Clump(Across(.96f), horizon + 74, 40, 1, Pine, Tree);
        stage.Clump(Across(.03f), horizon + 80, 36, .9f, Tree, Shrub);
        // The two pitches stand behind the middle, each tent with its kit and a camper beside it.
        stage.Put(RidgeTent, Across(.62f), horizon + 104, 1.02f);
        stage.Put(Hiker, Across(.8f), horizon + 112, .92f);
        stage.Put(DomeTent, Across(.18f), horizon + 110, .96f);
        stage.Put(Backpack, Across(.34f), horizon + 116, .9f);
        stage.Back(width * .04f, width * .96f, horizon + 168, [.. Wildlife, Kit]);
        stage.Middle(width * .04f, width * .96f, horizon + 236, [Raid, Singalong, Stargazing]);
        stage.Put(Butterfly, Across(dice.Between(.44f, .56f)), dice.Between(horizon + 60, horizon + 80), .9f);
        stage.Hang(Across(.4f), Across(.78f), horizon + 272, horizon + 290, 1.25f, Basket, Bucket, Lantern, Rabbit, Toadstools);
        stage.Hero(heroOnLeft, Scene.Height - 20, Fireside);
        stage.Stock(stage.Put(PicnicTable, Across(.9f), 606, 1.9f), 1.6f, Flask, CoolBox, Guitar);
        stage.Fringe(Leaf);
    }

    /// <summary>A camp high on a ridge: the valley and its lake far below, the tents pitched close and the telescope out.</summary>
    private static void Summit(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var ridgeOnLeft = dice.Chance();
        float Across(float share) => ridgeOnLeft ? width * share : width * (1 - share);

        Wilderness(stage, 250);
        stage.Flock(WildGoose, 3, Across(.3f), 160, 1.15f, mirrored: !ridgeOnLeft);
        stage.Sea(256, 370);
        stage.Haze = .1f;
        stage.Put(LogCabin, Across(.7f), 278, .62f);
        stage.Put(Canoe, Across(.42f), 300, .6f);
        stage.Haze = 0;
        stage.Meadow(stage.Ground(330, roll: 30), 330);
        stage.Clump(Across(.9f), 364, 50, 1.5f, Pine);
        stage.Put(RidgeTent, Across(.16f), 420, 1.2f);
        stage.Put(DomeTent, Across(.4f), 410, 1);
        stage.Put(Telescope, Across(.62f), 420, 1.1f);
        stage.Put(Hiker, Across(.8f), 436, 1.05f, mirrored: ridgeOnLeft);
        stage.Put(Butterfly, Across(dice.Between(.5f, .6f)), dice.Between(352, 372), .9f);
        stage.Back(0, width, 464, [.. Wildlife, Kit]);
        // The hero's fireside takes one half of the near ground, and the camp's odds and ends the other.
        var (free, till) = ridgeOnLeft ? (width * .02f, width * .5f) : (width * .5f, width * .98f);
        stage.Middle(free, till, 536, [Raid, Singalong, Stargazing]);
        stage.Hero(!ridgeOnLeft, Scene.Height - 20, Fireside);
        stage.Fringe(Leaf);
        stage.Thicket(Across(.02f), 1.05f);
    }

    /// <summary>Canoes setting off from a shingle beach, the tents among the trees behind and the jetty reaching out on one side.</summary>
    private static void Canoes(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var jettyOnLeft = dice.Chance();
        float Across(float share) => jettyOnLeft ? width * share : width * (1 - share);

        Wilderness(stage, 210);
        stage.Flock(WildGoose, 2, Across(.3f), 172, 1, mirrored: !jettyOnLeft);
        stage.Sea(220, 470);
        stage.Haze = .14f;
        stage.Clump(Across(.76f), 228, 56, 1.15f, Pine, Pine, Tree);
        stage.Put(LogCabin, Across(.58f), 232, .5f);
        stage.Put(Deer, Across(.92f), 236, .5f, mirrored: jettyOnLeft);
        stage.Haze = 0;
        stage.Put(Canoe, Across(.7f), 270, .6f);
        stage.Put(Canoe, Across(.4f), 296, .8f);
        stage.Flock(Duck, 3, Across(.8f), 350, .8f);
        stage.Put(Canoe, Across(.62f), 400, 1);
        Jetty(stage, jettyOnLeft ? -10 : width - 200, jettyOnLeft ? 200 : width + 10, 430);
        stage.Perch(Angler, Across(.12f), 424, mirrored: jettyOnLeft);
        stage.Perch(Bucket, Across(.22f), 426, .8f);
        Shore(stage, $"M-20 470C{width * .3f} 450 {width * .7f} 480 {width + 20} 460V630H-20Z", 460);
        stage.Put(Canoe, Across(.5f), 500, 1.2f);
        stage.Back(0, width, 506, [.. Pitches, .. Wildlife]);
        stage.Hero(!jettyOnLeft, Scene.Height - 16, Fireside);
        stage.Stock(stage.Put(PicnicTable, Across(.08f), 606, 1.8f), 1.4f, Flask, CoolBox, Lantern);
        stage.Fringe(Leaf);
    }

    private static void Wilderness(Stage stage, float horizon)
    {
        stage.Sky(horizon, sunAcross: .46f);
        stage.Mountains(horizon, 136);
        stage.Put(WildGoose, stage.Width * .14f, 96, .9f);
        stage.Flock(WildGoose, 3, stage.Width * .68f, 62, .9f);
        stage.Hills(horizon + 10, 30, Evergreen);
        stage.FarWoods(horizon + 12, .48f, Pine);
    }

    private static void Shore(Stage stage, Figure land, float top)
    {
        stage.Paint(pen =>
        {
            pen.Line(land, White.Faded(.35f), 26);
            pen.Line(land, Trodden, 15);
        });
        stage.Meadow(land, top);
    }

    private static void Jetty(Stage stage, float left, float right, float y) => stage.Paint(pen =>
    {
        pen.Gradient(Rect(left, y + 6, right - left - 20, 26), Navy.Faded(.35f), Navy.Faded(0));
        for (var x = left + 8; x < right - 50; x += 52) pen.Box(x, y, 9, 28, Wood.Darker(.3f), 3);
        pen.Box(left, y - 14, right - left, 20, Wood.Lighter(.2f), 2, () => pen.Boards(left, y - 14, right - left, 20, 13, Wood));
        pen.Box(left, y + 3, right - left, 6, Wood.Darker(.1f));
    });

    private static void River(Stage stage) => stage.Paint(pen =>
    {
        Figure water = "M256 222C170 290 180 360 240 410S420 500 530 520V430C430 410 330 350 306 310S260 250 270 222Z";
        pen.Line(water, Trodden, 9);
        pen.Luminous(() => pen.Gradient(water, stage.Mood.Water));
        pen.Clip(water, () =>
        {
            pen.Line(water, Navy.Faded(.18f), 12);
            for (var i = 0; i < 70; i++)
                pen.Line($"M{stage.Dice.Between(190, 520)} {stage.Dice.Between(220, 520)}q6 3 12 0t12 0", White.Faded(.4f));
        });
    });

    private static void Fireside(Spot spot)
    {
        spot.Paint(pen =>
        {
            pen.Fill(Puff(0, 0, 84, 80, 13).Stretched(1, .34f), Trodden.Darker(.08f));
            pen.Glow(0, -16, 86, Lamplight.Faded(.55f));
        });
        spot.Put(Person, 32, -22, .95f);
        spot.Put(Camper, -50, 0);
        spot.Put(Campfire, -2, 8);
        spot.Put(Camper, 64, 14);
        spot.Put(Log, -52, 24, .8f);
    }

    private static void Kit(Spot spot)
    {
        spot.Stack(Stump, Lantern, 16, 10, .72f);
        spot.Put(Backpack, -16, 18);
        spot.Put(Flask, 6, 26);
    }

    private static void Raid(Spot spot)
    {
        spot.Stack(CoolBox, Songbird, 14, 12);
        spot.Put(Raccoon, -18, 22);
        spot.Put(Basket, 26, 28, .75f);
    }

    private static void Stargazing(Spot spot)
    {
        spot.Put(Telescope, -18, 14);
        spot.Put(Child, 24, 20);
        spot.Put(Lantern, -4, 28, .65f);
    }

    private static void Singalong(Spot spot)
    {
        spot.Stack(Log, Squirrel, 10, 14);
        spot.Put(Guitar, -24, 22);
        spot.Put(Mug, 22, 26, .55f);
    }

    private static void OwlsPerch(Spot spot)
    {
        spot.Put(Shrub, 14, 6);
        spot.Stack(Stump, Owl, -14, 16);
        spot.Put(Toadstools, 14, 26);
    }

    private static void FoxAndCub(Spot spot)
    {
        spot.Put(Shrub, -4, 6, 1.2f);
        spot.Put(Fox, -16, 22);
        spot.Put(Fox, 24, 26, .65f);
    }

    private static void Burrow(Spot spot)
    {
        spot.Put(Flowers, 24, 4);
        spot.Stack(Log, Squirrel, -4, 12);
        spot.Put(Rabbit, 26, 26);
        spot.Put(Toadstools, -24, 24);
    }
}
