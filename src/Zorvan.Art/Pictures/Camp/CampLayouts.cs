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

    /// <summary>
    /// A camp on a lake shore: the far shore's cabin across the water, a jetty reaching out from the near edge, the tents pitched under
    /// the pines on the other side, campers' groups on the lawn and the campfire right in front.
    /// </summary>
    private static void Lakeside(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        // The lake and its shores take the picture's height, not the sky: the peaks stand low beyond the far shore, and one skein of
        // geese at the size of a child far off crosses above them, or on the wide page lower, in front of the peaks.
        Wilderness(stage, 188, highGeese: false);
        stage.LooseFlock(WildGoose, 3, width * .66f, stage.IsWide ? 130 : 74, .44f, spread: 1.3f);
        stage.Sea(196, 470);
        stage.Paint(pen => pen.Gradient($"M-10 196v14{Repeat("l7 22l7-18l8 28l8-32", (int)width / 30 + 1)}V196Z", Evergreen.Faded(.5f),
            Evergreen.Faded(.08f)));
        stage.Paint(pen => pen.Shape("M-10 200Q120 194 190 258Q100 276-10 270Z", Grass));
        stage.Clump(30, 224, 46, .9f, Pine);
        stage.Put(LogCabin, 92, 252, .8f);
        stage.Put(Deer, 158, 258, .55f);
        stage.Rocks(0, 170, 272, .5f);
        // The taller lake has room for two canoes, one far off by the cabin's shore and one nearer, out past the jetty's end.
        stage.Put(Canoe, 290, 268, .62f);
        stage.Flock(Duck, 3, 214, 280, .72f);
        if (!stage.IsWide) stage.Put(Canoe, width * .29f, 308, .78f, mirrored: true);
        if (stage.IsWide)
        {
            // The wide lake has room for a second canoe out on the water, nearer, and ducks paddling behind it.
            stage.Put(Canoe, width * .46f, 336, .95f, mirrored: true);
            stage.Flock(Duck, 3, width * .62f, 316, .8f, mirrored: true);
        }
        // The near shore rises to the tents on the right, which leaves the water on the left for the jetty: the beach stays low until
        // the jetty's end, so that its posts stand in the water and it joins the sand only there.
        Shore(stage, $"M-20 416C150 416 {width - 330} 414 {width - 270} 376S{width - 160} 300 {width + 20} 290V630H-20Z", 290);
        stage.Clump(width - 46, 330, 80, 1.6f, Pine, Pine, Tree);
        stage.Put(Rambler, width - 244, 378, .8f, mirrored: true);
        stage.Put(DomeTent, width - 176, 372, 1.15f);
        stage.Put(RidgeTent, width - 82, 410, 1.55f);
        stage.Put(Backpack, width - 156, 414, .95f);
        Jetty(stage, -10, 224, 380);
        stage.Perch(Angler, 60, 374, 1.1f, mirrored: true);
        stage.Perch(Bucket, 100, 376, .85f);
        stage.Perch(Dog, 150, 376, 1, mirrored: true);
        if (stage.IsWide)
        {
            // The wide page is staged from near: a knot of campers at the water's edge and a game behind them, a picnic in the middle
            // distance between the campfire and the table, and the wild things come to see at the foot of the trees.
            stage.Place(width * .9f, 456, Staging.MiddleScale, Wildlife);
            // The dog is out on the jetty, so the shore's knots are ones that hold together without it.
            // The page is looked at as long as a level, so its knots are fewer and larger, with people near the mock-ups' height.
            stage.Groups(sides.Across(.3f), sides.Across(.8f), 440, Staging.MiddleScale * 1.3f, [WatersEdge, Washing, Cycling, Kit]);
            stage.Groups(sides.Across(.4f), sides.Across(.76f), 534, Staging.MiddleScale * 1.55f, [Picnic, Raid, Singalong, Stargazing, Catch, Washing]);
        }
        else
        {
            // The lawn between the jetty and the tents holds the campers at their doings, people with their things about them, and
            // the wild things come to see stay at the edge of the trees.
            // With the dog out on the jetty, the knot on the lawn is one that holds together without it.
            stage.Place(width * .5f, 462, Staging.MiddleScale, WatersEdge, Washing);
            stage.Place(width * .88f, 462, Staging.BackScale, Wildlife);
            stage.Place(sides.Across(.1f), 444, Staging.BackScale, Kit, Raid);
            stage.Place(sides.Across(.7f), 522, Staging.MiddleScale * 1.04f, Picnic, SettingOff, Strumming);
        }
        // The wide page's campfire is its hero: nearest of all and cut by the frame, larger than any knot behind it.
        if (stage.IsWide) stage.Place(sides.Across(.22f), Scene.Height - 4, Staging.HeroScale * 1.45f, Fireside);
        else stage.Hero(heroOnLeft, Scene.Height - 18, Fireside);
        stage.Stock(stage.Put(PicnicTable, sides.Across(stage.IsWide ? .88f : .9f), 606, stage.IsWide ? 2.2f : 1.9f), .72f, Jar, Bottle, Mug);
        stage.Fringe(Leaf);
        stage.Bracken(sides.Across(-.03f), .8f);
        if (!stage.IsWide)
        {
            // A shore pine's boughs reach in over the cabin's corner, with a lantern hung among them against the sky, so that the geese
            // are not all there is to find up there; they are put last, so that nothing else on the shore moves for them.
            stage.PineBough();
            stage.Put(HungLantern, 100, 17);
        }
    }

    private static void Clearing(Stage stage)
    {
        var (width, middle) = (stage.Width, stage.Width / 2);
        // Down in the woods the peaks are hidden behind the wooded hills round the clearing.
        Wilderness(stage, 214, peaks: false);
        stage.Meadow(222);
        stage.Earth(Path("M16 232C70 290-30 320-50 400S-170 520-110 630H110C40 540 60 470 20 400S80 290 26 232Z").At(middle, 0), Trodden);
        stage.Clump(middle - 130, 286, 80, 1.2f, Pine, Pine, Tree);
        stage.Clump(width - 70, 300, 100, 1.6f, Pine, Pine, Tree);
        if (stage.IsWide) stage.Clump(150, 300, 100, 1.5f, Pine, Tree);
        // On the wide page the deer grazes further back across the clearing, so that the child's butterfly net held up in front comes
        // below its hooves on the grass, not between its legs.
        if (stage.IsWide) stage.Put(Deer, middle + 96, 262, .64f, mirrored: true);
        else stage.Put(Deer, middle + 74, 290, .72f, mirrored: true);
        if (!stage.IsWide) stage.Put(Rambler, middle + 4, 330, .7f);
        stage.Put(Bear, width - 46, 344, .85f);
        stage.Put(Shrub, width - 80, 352, .9f);
        // On the wide page the caravan stands back beyond the telescope's party, whose heads would otherwise come up to its wheel.
        stage.Put(Caravan, stage.IsWide ? 196 : 150, stage.IsWide ? 418 : 404, stage.IsWide ? 1.95f : 1.5f, mirrored: false);
        stage.Put(Bicycle, stage.IsWide ? 70 : 96, stage.IsWide ? 440 : 420, stage.IsWide ? 1.25f : 1);
        if (stage.IsWide) stage.Put(DomeTent, 346, 414, 1.7f);
        if (stage.IsWide) stage.Place(640, 384, 1, Pitches);
        if (!stage.IsWide) stage.Put(RidgeTent, width - 150, 412, 1.3f);
        if (!stage.IsWide) stage.Put(DomeTent, width - 62, 446, 1.3f);
        stage.Put(Signpost, middle + 28, 410, .9f);
        // The wide clearing's middle is no open lawn: a game out on the grass, placed first so that the nearer campers are drawn over
        // it, and campers toasting marshmallows just beyond the path, by the signpost.
        if (stage.IsWide) stage.Place(middle + 70, 336, Staging.BackScale * 1.12f, Ballgame, Fetch);
        if (stage.IsWide) stage.Place(middle + 92, 402, Staging.MiddleScale * 1.08f, Toasting, Washing);
        stage.Oak(520);
        stage.Perch(Owl, 88, 173, 1.2f);
        if (stage.IsWide)
        {
            // The wide clearing's campers are at their doings together, in knots across the front; the hiker coming down the path has
            // stopped at the signpost by the campers at the fire, in front of the game.
            stage.Put(Rambler, middle - 22, 416, 1);
            // The grass behind the tents is where the wild things come out of the trees to see.
            stage.Place(740, 318, Staging.BackScale, Wildlife);
            // The family at the blue tent are putting it up together, and the knots along the front leave them the right-hand grass.
            stage.Place(width - 140, 446, Staging.MiddleScale * 1.2f, PitchingFamily);
            // Dealt in this order, the fire ring stands on the left by the caravan, well clear of the lunch table in front, and the
            // picnic's rug lies spread on the grass beside the table rather than behind it.
            stage.Groups(width * .03f, width * .74f, 500, Staging.MiddleScale * 1.5f, [Skywatch, FireRing, Picnic]);
        }
        else
        {
            // The clearing's campers are together rather than dotted about the grass: the fire ring on one side of the path, and the
            // telescope's party or a picnic on the other, with the raccoon at the kit by the caravan.
            stage.Place(width * .24f, 492, Staging.MiddleScale, FireRing);
            stage.Place(width * .74f, 478, Staging.MiddleScale, Skywatch, Picnic);
            stage.Place(width * .6f, 432, Staging.BackScale, Raid, Kit);
        }
        // Lunch is laid on the path right in front, between the old oak's foot and the campers strumming by the pines.
        stage.Place(70, 590, 1.3f, Wildlife[1..]);
        // The wide page is staged from near: lunch and the guitar larger in front, and the middle row's knots fewer and larger.
        stage.Place(width - (stage.IsWide ? 124 : 78), Scene.Height - 40, Staging.HeroScale * (stage.IsWide ? 1.05f : .8f), Strumming);
        stage.Place(middle - 4, Scene.Height - (stage.IsWide ? 4 : 16), Staging.HeroScale * (stage.IsWide ? 1.45f : 1), Lunch);
        stage.Fringe(Leaf);
        stage.Bracken(10, .9f, rusty: true);
        // A lantern hangs from a bough high in the old oak's leaves, clear of the geese's way across the sky; it is put last, so that
        // nothing else in the clearing moves for it.
        stage.Put(HungLantern, 30, 30);
    }

    /// <summary>
    /// A river winding down from the peaks and sweeping across to one side: the far bank's cabin small beyond the water, the tents
    /// pitched up the near bank where it runs back beside the bend, campers busy along the water's edge, canoes out on the river and
    /// the day's catch or the campfire right in front.
    /// </summary>
    private static void Riverbank(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float horizon = 212;
        // Riverside country of its own, not the lake's peaks: the river comes out of a gorge in the wooded hills.
        Wilderness(stage, horizon, farSkein: true, far: () => Gorge(stage, sides, horizon));
        stage.Meadow(horizon + 4);
        River(stage, sides, horizon);

        // The far bank, beyond the water: small and faded, so that the river reads as running away between its banks.
        stage.Haze = .16f;
        stage.Clump(sides.Across(.97f), horizon + 60, 40, .95f, Pine, Pine, Tree);
        stage.Clump(sides.Across(.68f), horizon + 44, 34, 1.05f, Pine, Tree, Pine);
        stage.Put(Caravan, sides.Across(.8f), horizon + 84, .56f, mirrored: heroOnLeft);
        stage.Put(Deer, sides.Across(.64f), horizon + 62, .48f, mirrored: !heroOnLeft);
        stage.Haze = .12f;
        stage.Put(Bear, sides.Across(.72f), horizon + 96, .55f, mirrored: heroOnLeft);
        stage.Haze = .08f;
        stage.Clump(sides.Across(.03f), horizon + 50, 34, 1.2f, Pine, Tree, Pine);
        stage.Clump(sides.Across(.26f), horizon + 58, 30, .95f, Pine, Pine, Tree);
        stage.Put(Canoe, sides.Across(.46f), horizon + 62, .42f, mirrored: !heroOnLeft);
        // The second canoe is further down, out in the sweep's open water, clear of the one pushed off from the bank.
        stage.Put(Canoe, sides.Across(.9f), horizon + 138, .6f, mirrored: heroOnLeft);
        stage.Haze = 0;

        // The near bank runs back up beside the bend, and the tents are pitched along it with the view of the river.
        stage.Place(sides.Across(.12f), horizon + 124, Staging.BackScale, Pitch, Shelter);
        stage.Place(sides.Across(.3f), horizon + 92, Staging.BackScale * .8f, Shelter, Pitch);
        stage.Place(sides.Across(.33f), horizon + 152, Staging.BackScale, Wildlife);
        // The ducks keep to open water upstream, clear of the angler's line.
        stage.Flock(Duck, 3, sides.Across(.5f), horizon + 120, .8f, mirrored: heroOnLeft);
        stage.Reeds(sides.Across(.58f), horizon + 202, .9f);

        // Campers at their doings along the water's edge, which comes nearer as it sweeps across: a canoe pushed off where the
        // bank turns, and further round the anglers, a family or the dog.
        // The raccoon is at the kit left by the first pitch, and up on the grass below, clear of the water, the near bank's own knot of
        // campers: children at a game of ball or a grown-up and a child toasting marshmallows, so that the bank's middle is never bare.
        stage.Place(sides.Across(.05f), horizon + 170, Staging.BackScale, Raid, Kit);
        stage.Place(sides.Across(.17f), horizon + 246, Staging.MiddleScale * 1.08f, Ballgame, Toasting);
        // The canoe floats off the bank past the bend, wholly on the water, and its camper and kit stand on the grass upstream of it.
        Launching(new Spot(stage, sides.Across(.64f), horizon + 224, Staging.MiddleScale, mirrored: heroOnLeft));
        // Further down the angler stands on the grass a step back from the bank, casting downstream where the water comes nearer, so
        // that the line and the catch hang over the river while her feet are plainly on dry land.
        Fishing(new Spot(stage, sides.Across(.8f), horizon + 276, Staging.MiddleScale * 1.05f, mirrored: !heroOnLeft));
        // Between them, nearer, a family's picnic on the grass or a child at the telescope, with their things about them, a little
        // upstream of the canoe's stern so that the camper there doesn't read as one of them.
        stage.Place(sides.Across(.6f), horizon + 314, Staging.MiddleScale, Picnic, Stargazing);

        // The river's own front, not the lake's campfire: a canoe pulled up on the bank with the day's catch.
        stage.Place(sides.Across(.3f), Scene.Height - 16, Staging.HeroScale * 1.1f, LandingTheCatch);
        stage.Place(sides.Across(.78f), Scene.Height - 12, Staging.MiddleScale * 1.2f, Strumming, Picnic, Washing);
        stage.Reeds(sides.Across(1.03f), horizon + 272, 1.5f);
        stage.Fringe(Leaf);
        // The near corner is dry grass, so it has a fern rather than bulrushes, which keep to the water's edge.
        stage.Bracken(sides.Across(1.01f), .85f);
        stage.PineBough(onRight: heroOnLeft);
    }

    /// <summary>
    /// A camping meadow under the peaks: the cabin and the caravan among the far pines, a row of pitches behind with their campers and
    /// kit, a trodden path winding down through the campers' groups, a tent being pitched right in front, a laden picnic table cut by
    /// the near corner and a tree's boughs over the other.
    /// </summary>
    private static void Meadow(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float horizon = 212;
        // The meadow lies in the rolling foothills, below the peaks of the lake and the river.
        Wilderness(stage, horizon, farSkein: true, peaks: false);
        stage.Meadow(horizon + 6);
        var (from, to) = (sides.Across(.56f), sides.Across(.3f));
        Figure path = $"M{from - 14} {horizon + 40}C{from - 60} {horizon + 120} {to + 70} {horizon + 170} {to - 30} {horizon + 260}S{to - 50} 560 {to - 80} 630H{to + 90}C{to + 60} 540 {to + 90} {horizon + 250} {to + 150} {horizon + 180}S{from + 10} {horizon + 110} {from + 12} {horizon + 40}Z";
        stage.Earth(path, Trodden);
        // A brook winds down across the meadow between the pitches and the campers, and the path crosses it by a plank bridge.
        Brook(stage, sides, path, horizon + 112);
        stage.Haze = .16f;
        stage.Clump(sides.Across(.86f), horizon + 24, 44, 1.2f, Pine);
        stage.Clump(sides.Across(.08f), horizon + 26, 36, 1.05f, Pine, Tree);
        // The cabin, the caravan and the deer stand at the meadow's far edge, nearer than the woods and a little clearer.
        stage.Haze = .1f;
        stage.Put(LogCabin, sides.Across(.7f), horizon + 34, .7f);
        stage.Put(Deer, sides.Across(.5f), horizon + 42, .58f, mirrored: heroOnLeft);
        stage.Haze = .06f;
        // Along the back of the meadow two knots with open grass between them rather than a row of things at even spacing: the
        // pitches shoulder to shoulder on one side, each tent with its camper and kit, and the wild things together at the far
        // side's bushes.
        var back = Staging.BackScale * 1.12f;
        // The one further back of each knot comes first, so that the nearer one stands in front of it.
        stage.Place(sides.Across(.36f), horizon + 72, back * .94f, Pitch, Shelter);
        stage.Place(sides.Across(.12f), horizon + 80, back, Pitch, Shelter);
        stage.Place(sides.Across(.93f), horizon + 72, back * .94f, OwlsPerch, FoxAndCub);
        stage.Place(sides.Across(.8f), horizon + 80, back, OwlsPerch, FoxAndCub);
        stage.Haze = 0;
        // Ducks paddle on the brook, clear of the bridge.
        stage.Flock(Duck, 2, sides.Across(.86f), horizon + 114, .62f, mirrored: heroOnLeft);
        // The campers gather in two knots rather than stand about the meadow alone: round the campfire on one side and at the
        // picnic on the other, with the camp's kit and its wild things between them, standing clear of the people.
        // The kit and the wild things keep off the bridge, the kit below its end beyond the path; the raccoon's cool box stands far enough
        // along for the picnic's grown-up, whichever way the rug is spread, not to stand in front of it.
        stage.Place(sides.Across(.62f), horizon + 176, 1.08f, Kit);
        stage.Place(sides.Across(.92f), horizon + 148, 1.04f, Raid);
        stage.Place(sides.Across(.7f), horizon + 160, Staging.BackScale * 1.12f, Burrow);
        stage.Place(sides.Across(.72f), horizon + 222, Staging.MiddleScale * 1.2f, Picnic);
        // The campfire's knot stands below the brook, clear of the bridge, so that the fire burns on the grass and not on the planks.
        // The song is at the fire, the guitarist just beyond the toasters' log, and the telescope is set up at the picnic rug's
        // corner, so that the meadow's campers stand in two knots and not in a row across it.
        stage.Place(sides.Across(.14f), horizon + 240, Staging.MiddleScale * 1.1f, Toasting);
        stage.Place(sides.Across(.34f), horizon + 224, Staging.MiddleScale * 1.06f, Singalong);
        stage.Place(sides.Across(.56f), horizon + 254, Staging.MiddleScale * 1.1f, Stargazing);
        // Right in front and larger than anything behind, two children pitching their own tent, its pegs cut by the frame.
        stage.Place(sides.Across(.3f), Scene.Height - 8, Staging.HeroScale * 1.2f, TentKids);
        stage.Stock(stage.Put(PicnicTable, sides.Across(.92f), 606, 1.9f), .72f, Jar, Bottle, Mug);
        stage.BirchBough(onRight: !heroOnLeft);
        stage.Fringe(Leaf);
        stage.Bracken(sides.Across(-.04f), .85f);
        // The open grass between the picnic and the table is where the children play, not a bare lawn.
        stage.Place(sides.Across(.9f), horizon + 294, Staging.MiddleScale * 1.16f, Catching);
    }

    /// <summary>
    /// The top of a mountain above the clouds: far peaks standing out of a sea of cloud, the summit's rocky crown with its marker
    /// and the walkers who have reached it, the cairn and the lookout along the crest, a flask shared on a rock and big boulders
    /// cut by the near corners.
    /// </summary>
    private static void Summit(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        // The scene's own mirror image already puts the crest on either side: a throw of the layout's own would only undo it half
        // the time, and leave the hero on one side for seeds on end.
        const bool crestOnLeft = true;
        var sides = new Sides(width, crestOnLeft);
        const float clouds = 160;

        stage.Sky(clouds, sunAcross: .46f);
        stage.Mountains(clouds + 16, 128);
        // A skein high on one side, and on the other a goose of it flying low over the peaks, down near the clouds.
        stage.Flock(WildGoose, 3, sides.Across(dice.Between(.64f, .74f)), dice.Between(110, 124), .3f, !sides.FromLeft);
        stage.Flock(WildGoose, 2, sides.Across(dice.Between(.2f, .28f)), dice.Between(140, 152), .26f, !sides.FromLeft);
        // The sea of cloud below fills everything between the peaks' feet and the crest, so that no sky shows through under it.
        stage.Paint(pen =>
        {
            var air = stage.Mood.Air;
            pen.Gradient(Rect(-1, clouds - 6, width + 2, 160), White.Mix(air, .3f), White.Mix(air, .1f));
            for (var x = -30f; x < width + 40; x += dice.Between(46, 70))
                pen.Fill(Puff(x, clouds + dice.Between(-8, 10), dice.Between(50, 80), dice.Between(26, 40), 7), White.Mix(air, .15f));
            for (var x = -20f; x < width + 40; x += dice.Between(60, 90))
                pen.Fill(Puff(x, clouds + dice.Between(30, 46), dice.Between(60, 90), dice.Between(24, 34), 7), White.Faded(.9f));
        });

        // The rocky crown rises to its top on one side and falls away towards the other, with the near slope's thin grass below. It
        // starts high, so that the sea of cloud stays a band below the peaks rather than a fifth of the picture.
        stage.Meadow(stage.Ground(420, roll: 10), 420);
        var low = sides.Across(1.1f);
        stage.Earth($"M{sides.Across(-.1f)} 640V174C{sides.Across(.15f)} 164 {sides.Across(.3f)} 166 {sides.Across(.5f)} 184S{sides.Across(.9f)} 202 {low} 208V422C{sides.Across(.7f)} 450 {sides.Across(.3f)} 470 {sides.Across(-.1f)} 510Z", Stone.Mix(Violet, .12f));
        // The top is no smooth lawn of grey: it steps down in shelves of bedded rock, each with its lit lip and its shadowed face, and
        // scree lies loose over them, so the walkers stand on the stone of a mountain.
        stage.Paint(pen =>
        {
            var rock = Stone.Mix(Violet, .12f);
            foreach (var (rise, fall) in ((float, float)[])[(236, 250), (296, 318), (356, 380)])
            {
                var (start, end) = (sides.Across(-.1f), sides.Across(1.1f));
                pen.Shape($"M{start} {rise}Q{sides.Across(.3f)} {rise - 8} {sides.Across(.55f)} {(rise + fall) / 2 - 2}T{end} {fall}V{fall + 16}Q{sides.Across(.55f)} {(rise + fall) / 2 + 14} {start} {rise + 14}Z",
                    rock.Darker(.08f), outlined: false);
                pen.Line($"M{start} {rise}Q{sides.Across(.3f)} {rise - 8} {sides.Across(.55f)} {(rise + fall) / 2 - 2}T{end} {fall}", rock.Lighter(.28f), 2.2f);
                pen.Line($"M{start} {rise + 14}Q{sides.Across(.55f)} {(rise + fall) / 2 + 14} {end} {fall + 16}", rock.Darker(.22f), 1.4f);
            }
            for (var i = 0; i < 70; i++)
            {
                var (x, y, size) = (dice.Between(-10, width + 10), dice.Between(214, 414), dice.Between(3, 9));
                pen.Fill(Rect(x, y, size * 1.6f, size, size * .45f), i % 3 == 0 ? rock.Lighter(.18f) : rock.Darker(.16f));
            }
            // The walkers' path, worn pale, winds up over the shelves from the grass to the cairn.
            var (foot, top) = (sides.Across(.44f), sides.Across(.5f));
            pen.Shape($"M{foot - 26} 436C{foot + 30} 390 {top - 60} 340 {top - 12} 300S{top - 6} 268 {top - 4} 262H{top + 10}C{top + 12} 280 {top + 16} 300 {top + 8} 310S{foot + 60} 390 {foot + 30} 436Z",
                rock.Lighter(.2f).Mix(Trodden, .25f), outlined: false);
            // Worn steps of flat stone up it, each with its lit lip, so that the pale band reads as a way walked and not a bare wedge.
            for (var step = 0; step < 9; step++)
            {
                var share = step / 8f;
                var (y, across, half) = (430 - share * 164, Numbers.Lerp(foot + 2, top + 2, share), Numbers.Lerp(24, 7, share));
                pen.Fill(Rect(across - half, y - 3, half * 2, 5, 2.5f), rock.Darker(.2f));
                pen.Line($"M{across - half + 2} {y - 3}H{across + half - 2}", rock.Lighter(.34f), 1.4f);
            }
            // Heather and lichen break up the grey: low mats of heather in flower on the shelves, and lichen on the stone.
            var heather = Rgb(0xb4709e);
            for (var i = 0; i < 12; i++)
            {
                var (x, y, size) = (dice.Between(0, width), dice.Between(226, 412), dice.Between(44, 84));
                // Each mat is a low cushion with its outline and a shaded underside, so that it reads as a plant and not a stain.
                pen.Shape(Puff(x, y, size / 2, size * .18f, 5), Evergreen.Mix(rock, .3f), () =>
                    pen.Fill(Puff(x, y + size * .12f, size / 2, size * .1f, 5), Evergreen.Darker(.3f).Faded(.45f)));
                for (var j = 0; j < 9; j++)
                {
                    var bloom = dice.Between(2.4f, 4f);
                    pen.Fill(Puff(x + dice.Around(0, size * .38f), y - dice.Between(0, size * .12f), bloom, bloom * .8f, 3), j % 3 == 0 ? heather.Lighter(.25f) : heather);
                }
            }
            // Tufts of grass keep a hold in the cracks of the stone, blades drawn in line like the meadow's, never pale crusts that read
            // as stains on it.
            for (var i = 0; i < 16; i++)
            {
                var size = dice.Between(6, 12);
                var (x, y, lean) = (dice.Between(0, width), dice.Between(220, 414), dice.Between(-20, 20));
                pen.Line(Path("M-3 0l-2-4M0 0v-6M3 0l2-4").At(x, y, lean, size / 6), Evergreen.Mix(rock, i % 2 == 0 ? .2f : .4f), 1.6f);
            }
        });
        stage.Rocks(sides.FromLeft ? width * .4f : -10, sides.FromLeft ? width + 10 : width * .6f, 208, .6f, Stone.Darker(.2f));
        stage.Rocks(sides.FromLeft ? width * .6f : -10, sides.FromLeft ? width + 10 : width * .4f, 422, .8f, Stone.Darker(.1f));

        // The last stunted pines of the tree line, and a deer come up among them.
        stage.Clump(sides.Across(.98f), 230, 36, .85f, Pine, Pine, Shrub);
        stage.Clump(sides.Across(.02f), 252, 30, 1.5f, Pine, Pine);
        stage.Put(Deer, sides.Across(.9f), 226, .55f, mirrored: crestOnLeft);
        // The walkers keep together in three parties with calm stone between them, not spread one by one over the top like a grid.
        // Along the crest, the lookout and the cairn side by side, so that those at the telescope and those resting by the cairn are
        // one party, and the crest beyond them is left to the pines and the deer.
        stage.Place(sides.Across(.3f), 270, Staging.MiddleScale, Lookout);
        stage.Place(sides.Across(.54f), 264, Staging.MiddleScale, Cairn);
        // Across the top, a camp of its own: the bivouac in the lee of the rocks, the kit left beside it and the brew on the stove
        // just below, close together. On the near side, the tent being pitched and the walkers' rest below it, the flask shared on a
        // flat rock, and a child helped up onto a boulder further along. Between the camp and the tent the shelves are left as calm
        // stone. Each party is placed after those behind it, so that it is drawn over them.
        // The camp lights the one lantern: when the lookout's party has it, the cool box at the bivouac holds a jar instead.
        stage.Place(sides.Across(.82f), 322, Staging.MiddleScale * 1.06f, stage.Holds(Lantern) ? BivouacWithJar : Bivouac);
        stage.Place(sides.Across(.66f), 350, Staging.MiddleScale, Kit);
        stage.Place(sides.Across(.31f), 404, Staging.MiddleScale * 1.08f, Pitching);
        stage.Place(sides.Across(.79f), 386, Staging.MiddleScale * 1.06f, StoveBrew);
        stage.Place(sides.Across(.54f), 428, Staging.MiddleScale * .9f, Clambering);
        stage.Place(sides.Across(.18f), 474, Staging.MiddleScale * 1.2f, FlaskBreak);
        stage.Place(sides.Across(.92f), 456, Staging.MiddleScale * .9f, Burrow, FoxAndCub);
        // A butterfly come up on the warm air keeps to the flowers of the grass, not out over the clouds.
        stage.Put(Butterfly, sides.Across(dice.Between(.6f, .7f)), dice.Between(452, 462), .8f);
        // The walkers at the top either have their picture taken at the marker or strike up a song by it, the marker standing a
        // little nearer the middle or the side from one picture to the next.
        stage.Place(sides.Across(dice.Between(.62f, .72f)), Scene.Height - 14, Staging.HeroScale * 1.15f, Topped, SongAtTheTop);
        stage.Rocks(sides.Across(-.06f) - 50, sides.Across(-.06f) + 50, Scene.Height - 14, 2.3f, Stone.Darker(.15f));
        // The near grass on the far side from the marker is no empty lawn: walkers come up off the trail rest there at a boulder.
        stage.Place(sides.Across(.15f), Scene.Height - 26, Staging.MiddleScale * 1.1f, ViewRest);
        stage.Fringe(Leaf);
    }

    /// <summary>
    /// Canoes setting off from a shingle beach on a broad lake among low wooded hills: a wooded island out on the water, the canoe
    /// club's race driving past its buoys, the club's boathouse with its landing stage on one side, the beach itself the campers'
    /// boatyard with a canoe pulled up, the life jackets drying and the kit carried down, and boulders and reeds in the near corner.
    /// </summary>
    private static void Canoes(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var jettyOnLeft = dice.Chance();
        var sides = new Sides(width, jettyOnLeft);

        // Not the mountain lake of the camp's shore: broad water among low wooded hills, with a wooded island out in it, where the
        // canoes race. A pair of geese comes down low over it to land.
        stage.Sky(206, sunAcross: sides.FromLeft ? .72f : .28f);
        stage.Hills(206, 56, Evergreen.Mix(Lime, .3f));
        stage.FarWoods(216, .46f, Tree, Tree, Pine);
        stage.Flock(WildGoose, 2, sides.Across(dice.Between(.16f, .26f)), dice.Between(150, 166), .64f, !sides.FromLeft);
        stage.Sea(218, 430);
        var island = sides.Across(.74f);
        stage.Paint(pen =>
        {
            Figure isle = $"M{island - 96} 252Q{island - 64} 232 {island - 6} 234Q{island + 60} 230 {island + 98} 252Q{island} 258 {island - 96} 252Z";
            pen.Line(isle, Trodden.Mix(stage.Mood.Air, .3f), 4);
            pen.Shape(isle, Grass.Mix(stage.Mood.Air, .3f));
        });
        stage.Haze = .14f;
        stage.Clump(island, 246, 50, 1, Tree, Pine, Tree);
        stage.Clump(sides.Across(.1f), 226, 40, .9f, Tree, Pine, Tree);
        // Someone has paddled out to the island, drawn the canoe up on its beach and pitched a tent beside it under the trees.
        stage.Put(BeachedCanoe, island + (sides.FromLeft ? -1 : 1) * 52, 256, .5f, mirrored: sides.FromLeft);
        stage.Put(DomeTent, island + (sides.FromLeft ? 1 : -1) * 58, 252, .42f);
        stage.Haze = .06f;
        // A family of ducks off the island, so that the far half of the lake holds more than the race.
        stage.Flock(Duck, 2, sides.Across(.9f), 286, .86f, mirrored: sides.FromLeft);
        stage.Haze = 0;
        // The canoe club's boats go out in pairs, no two alike: one pair neck and neck past the course's buoys out on the lake, and the other just
        // off the landing stage, setting out together.
        // The course's buoys stand well apart in a line across the open water beyond the boats, on the island's side of the lake.
        var (race, raceFacing) = (sides.Across(dice.Between(.52f, .58f)), dice.Chance());
        var ahead = raceFacing ? -1 : 1;
        Buoys(stage, sides.Across(.78f), 298, sides.Across(.94f), 348);
        // Each boat keeps open water about it, so that neither pair reads as one heap of hulls: the race's leader a length ahead,
        // and the pair setting out side by side on the open side of the landing stage, clear of the hiker on it.
        stage.Put(Canoe, race - ahead * 44, 272, .76f, mirrored: raceFacing);
        stage.Put(TandemCanoe, race + ahead * 44, 292, .8f, mirrored: raceFacing);
        var (pair, pairFacing) = (sides.Across(.4f), dice.Chance());
        stage.Put(Canoe, pair, 334, .92f, mirrored: pairFacing);
        stage.Put(DogCanoe, pair + (jettyOnLeft ? 1 : -1) * 96, 352, .96f, mirrored: pairFacing);
        // The canoe club's boathouse stands at the water's edge by the frame, and its landing stage runs out from its doors.
        Boathouse(stage, jettyOnLeft, 404);
        Jetty(stage, jettyOnLeft ? -10 : width - 212, jettyOnLeft ? 212 : width + 10, 374);
        // The lantern on the landing stage is a hand lamp, under half the height of the camper beside it.
        stage.Perch(Lantern, sides.Across(.36f), 372, .7f);
        stage.Perch(Backpack, sides.Across(.08f), 374, .9f);
        stage.Perch(dice.Chance() ? CampChild : Hiker, sides.Across(.28f), 372, 1, mirrored: !jettyOnLeft);
        Shore(stage, $"M-20 414C{width * .3f} 396 {width * .7f} 424 {width + 20} 404V630H-20Z", 404);
        // The beach is the campers' boatyard: a canoe pulled up at the water's edge, the life jackets drying under the jetty, the
        // kit carried down in front and the campers setting off nearest of all.
        // A bed of reeds at the water's edge in place of yet another canoe, and the drying rack stands far enough down the beach for
        // its poles to stand clear of the jetty.
        stage.Reeds(sides.Across(.74f), 408, 1.2f);
        stage.Place(sides.Across(.72f), 462, Staging.MiddleScale * 1.08f, Beached);
        stage.Place(sides.Across(.2f), 520, Staging.MiddleScale * 1.08f, Drying, Washing);
        stage.Place(sides.Across(.47f), 446, Staging.MiddleScale * .9f, Picnic, Cycling, Burrow);
        stage.Place(sides.Across(.5f), 506, Staging.MiddleScale * .92f, WatersEdge, Fetch);
        stage.Place(sides.Across(.9f), 548, Staging.MiddleScale * 1.15f, Loading, Strumming);
        // Right in front, a canoe being run down the beach to the water with its crew and their kit.
        stage.Place(sides.Across(.52f), Scene.Height - 46, Staging.HeroScale, LoadingCanoe);
        stage.Rocks(sides.Across(-.04f) - 46, sides.Across(-.04f) + 46, Scene.Height - 10, 2f, Stone.Darker(.15f));
        stage.Fringe(Leaf);
        // Bulrushes grow only at the water's edge: the dry beach's near corner has a fern by the boulders instead.
        stage.Bracken(sides.Across(.02f), .8f);
        // A duck paddles in off the reeds, between the pair setting out and the beach.
        stage.Put(Duck, sides.Across(.62f), 390, .9f, mirrored: !pairFacing);
    }

    /// <summary>
    /// The sky, the peaks or, in the woods and the meadows below them, high wooded hills, and the far woods, with geese flying close
    /// overhead or, further off, small over the tops.
    /// </summary>
    private static void Wilderness(Stage stage, float horizon, bool farSkein = false, bool peaks = true, Action? far = null, bool highGeese = true)
    {
        stage.Sky(horizon, sunAcross: .46f);
        if (far is not null) far();
        else if (peaks) stage.Mountains(horizon, 136);
        else
        {
            stage.Hills(horizon - 6, 92, Evergreen.Mix(Violet, .2f));
            stage.FarWoods(horizon - 10, .4f, Pine, Tree);
        }
        if (farSkein)
        {
            // One goose high overhead on one side and a skein further off over the peaks on the other, so that neither half of the sky
            // stands empty.
            var (dice, sides) = (stage.Dice, new Sides(stage.Width, stage.Dice.Chance()));
            stage.Put(WildGoose, sides.Across(dice.Between(.16f, .26f)), dice.Between(128, 146), .44f, !sides.FromLeft);
            stage.Flock(WildGoose, 3, sides.Across(dice.Between(.64f, .76f)), dice.Between(150, 168), .34f, !sides.FromLeft);
        }
        else if (highGeese)
        {
            stage.Put(WildGoose, stage.Width * .14f, 96, .6f);
            stage.LooseFlock(WildGoose, 3, stage.Width * .68f, 62, .6f, spread: 1.3f);
        }
        if (far is not null) return;
        stage.Hills(horizon + 10, 30, Evergreen);
        stage.FarWoods(horizon + 12, .48f, Pine);
    }

    /// <summary>
    /// The river's own far country: a low wooded ridge, and the gorge the river comes out of between two crags, pines along their
    /// tops and a plank footbridge slung across from one to the other; in front, the leafy woods of the valley floor.
    /// </summary>
    private static void Gorge(Stage stage, Sides sides, float horizon)
    {
        SKPoint At(float share, float rise) => new(sides.Across(share), horizon + rise);
        stage.Hills(horizon - 8, 48, Evergreen.Mix(Teal, .35f));
        var rock = Stone.Mix(Violet, .14f).Mix(stage.Mood.Air, .3f);
        Figure near = $"M{At(.24f, 6)}C{At(.32f, -26)} {At(.4f, -60)} {At(.47f, -80)}L{At(.55f, -74)}C{At(.565f, -44)} {At(.572f, -14)} {At(.586f, 6)}Z";
        Figure off = $"M{At(.614f, 6)}C{At(.624f, -22)} {At(.632f, -52)} {At(.65f, -70)}L{At(.74f, -86)}C{At(.83f, -70)} {At(.92f, -30)} {At(1.02f, 6)}Z";
        // Each crag is lit on its outer slope and in shadow down the walls of the gorge, with a cap of grass where the pines grow, a
        // few ledges across its face and the air thickening towards its foot, so that they stand as hills far off and not as cut card.
        Figure nearWall = $"M{At(.5f, -80)}L{At(.55f, -74)}C{At(.565f, -44)} {At(.572f, -14)} {At(.586f, 6)}L{At(.51f, 6)}C{At(.53f, -24)} {At(.52f, -56)} {At(.5f, -80)}Z";
        Figure offWall = $"M{At(.614f, 6)}C{At(.624f, -22)} {At(.632f, -52)} {At(.65f, -70)}L{At(.7f, -80)}C{At(.68f, -50)} {At(.67f, -20)} {At(.69f, 6)}Z";
        Figure cleft = $"M{At(.55f, -72)}C{At(.565f, -44)} {At(.572f, -14)} {At(.586f, 6)}L{At(.614f, 6)}C{At(.624f, -22)} {At(.632f, -52)} {At(.65f, -68)}Z";
        var crest = FormattableString.Invariant($"M{sides.Across(-.1f)} {horizon - 110}H{sides.Across(1.1f)}V{horizon - 70}");
        for (var share = 1.1f; share > -.1f; share -= .04f)
            crest += FormattableString.Invariant($"Q{sides.Across(share - .02f)} {horizon - 64} {sides.Across(share - .04f)} {horizon - 70}");
        Figure grass = crest + "Z";
        (SKPoint From, SKPoint Bend, SKPoint To)[] ledges =
        [
            (At(.42f, -56), At(.46f, -62), At(.5f, -56)), (At(.33f, -30), At(.38f, -36), At(.45f, -30)), (At(.28f, -8), At(.35f, -14), At(.42f, -6)),
            (At(.72f, -60), At(.78f, -64), At(.85f, -56)), (At(.69f, -34), At(.73f, -38), At(.78f, -32)), (At(.8f, -28), At(.88f, -32), At(.95f, -20)),
        ];
        stage.Paint(pen =>
        {
            var air = stage.Mood.Air;
            pen.Fill(cleft, rock.Darker(.34f).Mix(air, .2f));
            foreach (var crag in new[] { near, off }) pen.Shape(crag, rock, () =>
            {
                pen.Gradient(Rect(-10, horizon - 96, stage.Width + 20, 104), rock.Lighter(.1f), rock.Mix(air, .4f));
                pen.Fill(nearWall, rock.Darker(.2f));
                pen.Fill(offWall, rock.Darker(.2f));
                pen.Fill(grass, Evergreen.Mix(Lime, .2f).Mix(air, .35f));
                foreach (var (from, bend, to) in ledges) pen.Line($"M{from}Q{bend} {to}", rock.Darker(.16f), 1.4f);
            });
            pen.Line($"M{At(.55f, -74)}L{At(.65f, -70)}", rock.Lighter(.32f), 2);
            // The footbridge sags a little between the crags, its handrope over the planks.
            pen.Line($"M{At(.548f, -73)}Q{At(.6f, -64)} {At(.652f, -69)}", Wood.Darker(.25f), 3.2f);
            pen.Line($"M{At(.548f, -83)}Q{At(.6f, -74)} {At(.652f, -79)}", Rope.Darker(.1f), 1.4f);
            for (var share = .558f; share < .65f; share += .018f)
                pen.Line($"M{sides.Across(share)} {horizon - 82 + 9 * (1 - MathF.Abs(share - .6f) / .05f)}v9", Rope.Darker(.1f), 1);
        });
        stage.Haze = .3f;
        stage.Clump(sides.Across(.44f), horizon - 72, 34, .3f, Pine, Pine, Tree);
        stage.Clump(sides.Across(.76f), horizon - 82, 40, .32f, Pine, Tree, Pine);
        stage.Haze = 0;
        stage.Hills(horizon + 10, 26, Evergreen.Mix(Lime, .25f));
        stage.FarWoods(horizon + 12, .46f, Tree, Tree);
    }

    /// <summary>
    /// The size for a prop that may be a jam jar standing in for something bigger: the jar comes down to a mug's height, not a
    /// child's head.
    /// </summary>
    private static float JarSized(Prop prop, float size) =>
        prop.Method == ((Prop)Jar).Method ? size * .62f : prop.Method == ((Prop)Mug).Method ? size * MugSize : size;

    /// <summary>A tin mug set down on the grass or a rock, at the size of the one in a camper's hand rather than of a child's head.</summary>
    private const float MugSize = .55f;

    private static void PutSized(Spot spot, Prop prop, float across, float nearer, float size) =>
        spot.Put(prop, across, nearer, JarSized(prop, size));

    /// <summary>The race course's marker buoys, red and white, in a line from the far one to the near one.</summary>
    private static void Buoys(Stage stage, float farX, float farY, float nearX, float nearY) => stage.Paint(pen =>
    {
        for (var i = 0; i < 3; i++)
        {
            var (x, y, size) = (farX + (nearX - farX) * i / 2, farY + (nearY - farY) * i / 2, .7f + i * .2f);
            pen.At(x, y, scale: size, draw: () =>
            {
                pen.Line("M-12 1q4 2 8 0t8 0t8 0", White.Faded(.5f), 1.2f);
                pen.Shape("M-7 0Q-8-14 0-16Q8-14 7 0Z", i % 2 == 0 ? Red : White, () => pen.Line("M-7.5-7h15", White, 3));
                pen.Line("M0-16V-26", Wood.Darker(.3f), 1.4f);
                pen.Shape("M0-26l9 3l-9 3Z", Gold);
            });
        }
    });

    /// <summary>
    /// A brook winding across the meadow: narrow where it comes out from the far side at <paramref name="y"/>, it bends and widens as
    /// it runs down towards the near corner on the other, and is bridged by planks where the path crosses it.
    /// </summary>
    private static void Brook(Stage stage, Sides sides, Figure path, float y)
    {
        var width = stage.Width;
        // Its middle line and its half width at a share of the way from the near side to the far one. The edges are written out
        // whatever the culture, as every figure is.
        float Middle(float share) => y + 48 * (1 - share) - 2 * share + 8 * MathF.Sin(share * MathF.Tau);
        float Half(float share) => 13 - 6 * share;
        var shares = Enumerable.Range(0, 29).Select(i => -.04f + i * 1.08f / 28).ToArray();
        var upper = string.Concat(shares.Select(share => FormattableString.Invariant($"L{sides.Across(share)} {Middle(share) - Half(share)}")));
        var lower = string.Concat(shares.Reverse().Select(share => FormattableString.Invariant($"L{sides.Across(share)} {Middle(share) + Half(share)}")));
        Figure water = $"M{sides.Across(shares[0])} {Middle(shares[0]) - Half(shares[0])}{upper}{lower}Z";
        // The bridge spans the path where it meets the brook's middle line, a little wider than the path.
        using var outline = path.ToPath();
        var onPath = Enumerable.Range(0, 541).Select(i => i / 540f * 1.08f - .04f).Where(share => outline.Contains(sides.Across(share), Middle(share)))
            .Select(sides.Across).DefaultIfEmpty(width / 2).ToArray();
        var middle = (onPath.Min() + onPath.Max()) / 2;
        var span = Math.Clamp(onPath.Max() - onPath.Min() + 20, 60, 96);
        var (left, right) = (middle - span / 2, middle + span / 2);
        var deck = Middle(sides.FromLeft ? middle / width : 1 - middle / width);
        stage.Paint(pen =>
        {
            pen.Line(water, White.Faded(.35f), 10);
            pen.Line(water, Trodden, 6);
            pen.Luminous(() => pen.Gradient(water, stage.Mood.Water));
            pen.Clip(water, () =>
            {
                for (var share = .06f; share < 1; share += .09f)
                    pen.Line($"M{sides.Across(share) - 10} {Middle(share)}q5 2 10 0t10 0", White.Faded(.45f), 1.2f);
            });
            pen.Gradient(Rect(left, deck + 8, right - left, 10), Navy.Faded(.3f), Navy.Faded(0));
            // A little humped footbridge: its planked deck arches over the water from bank to bank, a post at each end and one at
            // the crown holding up the hand rail, so that it reads as a bridge and not as a crate set down in the stream.
            var (crown, rise) = (middle, 14f);
            Figure arch = FormattableString.Invariant(
                $"M{left} {deck + 8}Q{crown} {deck + 8 - rise * 2} {right} {deck + 8}v9Q{crown} {deck + 17 - rise * 2} {left} {deck + 17}Z");
            pen.Shape(arch, Wood.Lighter(.2f), () =>
            {
                for (var x = left + 8; x < right - 4; x += 9) pen.Line(FormattableString.Invariant($"M{x} {deck - 20}v44"), Wood, 1.2f);
                pen.Line(FormattableString.Invariant($"M{left} {deck + 13}Q{crown} {deck + 13 - rise * 2} {right} {deck + 13}"), Wood.Darker(.15f), 2);
            });
            var (rail, top) = (Wood.Darker(.2f), deck + 8 - rise);
            pen.Tube(FormattableString.Invariant(
                $"M{left + 4} {deck + 9}V{deck - 14}M{right - 4} {deck + 9}V{deck - 14}M{crown} {top}V{top - 20}"), rail, 3.4f);
            pen.Tube(FormattableString.Invariant($"M{left + 4} {deck - 14}Q{crown} {top - 26} {right - 4} {deck - 14}"), rail, 2.8f);
            foreach (var x in (float[])[left - 6, right + 6]) pen.Oval(x, deck + 14, 7, 4, Stone);
        });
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

    /// <summary>
    /// The canoe club's boathouse at the water's edge, cut by the side frame at <paramref name="onLeft"/>: red boards with white
    /// trim on short stilts, its wide doors open on the canoes racked inside, paddles crossed on the wall and the club's flag on the
    /// gable. Its foot is at <paramref name="foot"/>.
    /// </summary>
    private static void Boathouse(Stage stage, bool onLeft, float foot) => stage.Paint(pen =>
        pen.At(onLeft ? 0 : stage.Width, foot, mirror: !onLeft, draw: () =>
        {
            var wall = Red.Darker(.12f);
            foreach (var x in (float[])[-6, 40, 86, 116]) pen.Box(x, -26, 8, 26, Wood.Darker(.35f), 2);
            pen.Box(-30, -122, 156, 98, wall, 3, () =>
            {
                pen.Boards(-30, -122, 156, 98, 11, wall);
                // The open doors: the dark inside, a canoe on its rack and the doors folded back either side.
                pen.Box(16, -92, 82, 68, Ink.Lighter(.12f), 2, () =>
                {
                    pen.Line("M18-58h78M18-40h78", Wood.Darker(.3f), 3);
                    pen.Shape("M20-66Q56-54 96-66L92-58Q56-48 24-58Z", Gold, () => pen.Line("M30-60Q56-53 86-60", Gold.Darker(.3f), 1.2f));
                    pen.Shape("M20-46Q56-34 96-46L92-38Q56-28 24-38Z", Teal, () => pen.Line("M30-40Q56-33 86-40", Teal.Darker(.3f), 1.2f));
                });
                pen.Box(6, -94, 10, 70, Cream, 2);
                pen.Box(98, -94, 10, 70, Cream, 2);
                pen.Line("M-22-108l20 20M-2-108l-20 20", Wood.Darker(.2f), 3.4f);
                pen.Shape("M-26-110l6-6l4 4l-6 6ZM2-110l-6-6l-4 4l6 6Z", Wood.Darker(.2f));
            });
            // The roof, with its white bargeboards, and the flag on the gable's peak.
            pen.Shape("M-44-118L50-176L140-118L130-112L50-162L-34-112Z", Iron.Lighter(.15f));
            pen.Line("M-40-117L50-172L136-117", Cream, 3);
            pen.Line("M50-172V-206", Wood.Darker(.3f), 2);
            pen.Shape("M50-206l26 7l-26 7Z", Gold);
            pen.Box(-34, -126, 170, 6, Cream, 2);
        }));

    private static void Jetty(Stage stage, float left, float right, float y) => stage.Paint(pen =>
    {
        pen.Gradient(Rect(left, y + 6, right - left - 20, 26), Navy.Faded(.35f), Navy.Faded(0));
        for (var x = left + 8; x < right - 50; x += 52) pen.Box(x, y, 9, 28, Wood.Darker(.3f), 3);
        pen.Box(left, y - 14, right - left, 20, Wood.Lighter(.2f), 2, () => pen.Boards(left, y - 14, right - left, 20, 13, Wood));
        pen.Box(left, y + 3, right - left, 6, Wood.Darker(.1f));
    });

    /// <summary>
    /// The river from a thread at the foot of the peaks to a broad sweep that leaves by one side, between banks of trodden sand, with
    /// the air's haze over its far reach.
    /// </summary>
    private static void River(Stage stage, Sides sides, float horizon)
    {
        SKPoint At(float share, float rise) => new(sides.Across(share), horizon + rise);
        // The near bank's edge comes down from the thread at the horizon, turns out of the bend and sweeps away across; the far
        // bank's edge goes back up along the other side.
        Figure water = $"""
            M{At(.585f, 0)}C{At(.5f, 20)} {At(.4f, 50)} {At(.39f, 95)}S{At(.44f, 165)} {At(.56f, 195)}S{At(.85f, 250)} {At(1.04f, 262)}
            L{At(1.04f, 112)}C{At(.8f, 112)} {At(.6f, 105)} {At(.53f, 78)}S{At(.49f, 24)} {At(.615f, 0)}Z
            """;
        stage.Paint(pen =>
        {
            pen.Line(water, White.Faded(.35f), 22);
            pen.Line(water, Trodden, 13);
            pen.Luminous(() => pen.Gradient(water, stage.Mood.Water));
            pen.Clip(water, () =>
            {
                pen.Line(water, Navy.Faded(.18f), 12);
                for (var i = 0; i < 60; i++)
                {
                    var (x, y) = (stage.Dice.Between(0, stage.Width), stage.Dice.Between(horizon + 10, horizon + 264));
                    var length = 4 + (y - horizon) / 14;
                    pen.Line($"M{x} {y}q{length / 2} 3 {length} 0t{length} 0", White.Faded(.4f), .6f + (y - horizon) / 160);
                }
                pen.Gradient(Rect(-1, horizon - 1, stage.Width + 2, 90), stage.Mood.Air.Faded(.55f), stage.Mood.Air.Faded(0));
            });
        });
    }

    /// <summary>Bulrushes at the water's edge, their brown heads nodding above the blades: scenery, drawn over what stands behind.</summary>
    private static void Reeds(this Stage stage, float x, float y, float scale) => stage.Paint(pen =>
        pen.At(x, y, scale: scale, draw: () =>
        {
            var dice = stage.Dice;
            for (var i = 0; i < 9; i++)
            {
                var (across, tall, lean) = (dice.Around(0, 22), dice.Between(34, 62), dice.Around(0, 12));
                var green = Evergreen.Mix(Lime, dice.Between(0, .45f));
                pen.Shape(Path("M-3 0Q-4-30 0-60Q3-30 3 0Z").At(across, 2, lean, tall / 60), green);
                if (i % 3 != 0) continue;

                var top = new SKPoint(across + lean * tall / 70, 2 - tall * .98f);
                pen.Line($"M{top.X} {top.Y}l{lean / 12} -10", Wood.Darker(.3f), 1.2f);
                pen.Box(top.X - 3, top.Y + 4, 6, 15, Cocoa, 3);
            }
        }));

    private static void Fireside(Spot spot)
    {
        spot.Paint(pen =>
        {
            pen.Fill(Puff(0, 0, 84, 80, 13).Stretched(1, .34f), Trodden.Darker(.08f));
            pen.Glow(0, -16, 86, Lamplight.Faded(.55f));
        });
        spot.Put(Person, 32, -22, .95f);
        spot.Put(ToastingCamper, -50, 0);
        spot.Put(Campfire, -2, 8);
        spot.Put(Camper, 64, 14);
        spot.Put(Log, -52, 24, .8f);
    }

    /// <summary>Lunch laid on the picnic table, a camper on either side and the dog waiting for scraps.</summary>
    private static void Lunch(Spot spot)
    {
        spot.Put(Hiker, -54, -6);
        var food = spot.OneOf(Basket, Jar);
        spot.Stack(spot.Put(PicnicTable, 0, 0), food, JarSized(food, .8f));
        spot.Put(Camper, 54, 2);
        spot.Put(Flask, 30, 18, .9f);
        spot.Put(Dog, -30, 22);
    }

    /// <summary>
    /// The day's catch carried up from the water in a bucket, a camper come to look and the dog sniffing at it: the rods stay at the
    /// water's edge, so nobody here is fishing on the grass.
    /// </summary>
    private static void Catch(Spot spot)
    {
        spot.Put(Person, -30, -4);
        spot.Put(Camper, 36, 0);
        spot.Put(Bucket, 4, 18, .9f);
        spot.Put(Dog, 58, 22);
        spot.Put(Toadstools, -66, 20, .8f);
    }

    /// <summary>
    /// Back from the river with the day's catch: the canoe pulled up on the grass, a grown-up at its bow and a camper at its stern,
    /// the bucket and the kit lifted out beside it and a pet come to sniff. Each small thing is one the picture doesn't hold yet, so
    /// that the group stays whole however the knots behind it were dealt.
    /// </summary>
    private static void LandingTheCatch(Spot spot)
    {
        // The canoe is a boat's length beside the people, not a toy at their feet.
        spot.Put(BeachedCanoe, 0, -6, 1.35f);
        // The two stand at the canoe's ends, against the hull, not a pace beyond them: a pace out, the one at the stern read as one of
        // the neighbouring knot's people.
        spot.Put(Person, -76, 2);
        spot.Put(spot.OneOf(Camper, CampChild, Hiker), 54, 4, .95f);
        spot.Put(spot.OneOf(Bucket, Basket), -38, 20, .8f);
        spot.Put(spot.OneOf(CoolBox, Backpack, Flask), -4, 18, .8f);
        spot.Put(spot.OneOf(Dog, Cat, Rabbit), 24, 26, .8f);
    }

    /// <summary>A canoe afloat at the bank's edge, its camper about to push off and the kit still on the grass.</summary>
    private static void Launching(Spot spot)
    {
        // Downstream of the spot and well out, so that the bow stays off the bank where it bends back.
        spot.Put(Canoe, -18, -54);
        // The camper stands back on the grass, down the bank from the bend, so that the water's edge passes behind her knees and never
        // under her feet; the kit lies nearer the water, ready to be handed in.
        spot.Put(Camper, 48, 22);
        spot.Put(spot.OneOf(Backpack, CoolBox), 16, 10, .85f);
        PutSized(spot, spot.OneOf(Flask, Mug), 72, 30, .8f);
    }

    /// <summary>A family down at the water's edge: a grown-up and a child looking for fish, a bucket for what they find, a pet.</summary>
    private static void WatersEdge(Spot spot)
    {
        spot.Put(Person, -30, -4);
        spot.Put(CampChild, 10, 0);
        spot.Put(Bucket, 34, 14, .8f);
        spot.Put(spot.OneOf(Cat, Rabbit), 58, 20, .85f);
    }

    /// <summary>
    /// An angler casting from the bank's edge, the line ahead of the group over the water; behind him the bait tin on a stump and a
    /// child watching the float.
    /// </summary>
    private static void Fishing(Spot spot)
    {
        spot.Put(BankAngler, 0, -2);
        spot.Stack(Stump, Jar, -40, 10, .5f);
        spot.Put(CampChild, -72, 6);
        spot.Put(Toadstools, -100, 20, .8f);
    }

    /// <summary>A camper throwing a stick for the dog, which has already set off after it.</summary>
    private static void Fetch(Spot spot)
    {
        spot.Put(Camper, -30, -2);
        spot.Put(Dog, 22, 12);
        spot.Put(Stick, 62, 20);
        spot.Put(spot.OneOf(Flowers, Toadstools), -64, 18, .8f);
    }

    /// <summary>Campers carrying their kit down to the boats: a hiker with a pack, a camper with a cool box, the dog running ahead.</summary>
    private static void SettingOff(Spot spot)
    {
        spot.Put(Backpack, -70, 10);
        spot.Put(Hiker, -36, -4);
        spot.Put(Camper, 30, 2);
        spot.Stack(CoolBox, Flask, 4, 20, .9f);
        spot.Put(Dog, 62, 22);
    }

    /// <summary>A tent just pitched, its campers either side, a bucket fetched from the stream.</summary>
    private static void Pitching(Spot spot)
    {
        spot.Put(RidgeTent, 6, -10, 1.05f);
        spot.Put(Person, -48, 4);
        spot.Put(Camper, 54, 10);
        spot.Put(Bucket, -22, 24, .9f);
        spot.Put(spot.OneOf(Hedgehog, Rabbit), 100, 24);
    }


    /// <summary>A family putting up their tent: a grown-up at the guy line, the other unpacking the kit, a child with the pegs, the dog.</summary>
    private static void PitchingFamily(Spot spot)
    {
        spot.Put(RidgeTent, 0, -26, .97f);
        spot.Put(Person, -70, -4);
        spot.Put(spot.OneOf(Bucket, Lantern), -40, 14, .7f);
        spot.Put(CampChild, -16, 18, .9f);
        spot.Put(Camper, 64, 2);
        spot.Put(spot.OneOf(Backpack, CoolBox, Basket, Flask), 96, 16, .85f);
        spot.Put(spot.OneOf(Dog, Cat), 32, 26, .8f);
    }

    /// <summary>Two children pitching their own tent, the pack they carried it in and the pegs' bucket beside them.</summary>
    private static void TentKids(Spot spot)
    {
        spot.Put(RidgeTent, 0, -16, .95f);
        spot.Put(Camper, -52, 6);
        spot.Put(CampChild, 50, 4, .95f);
        spot.Put(Bucket, 18, 24, .8f);
        spot.Put(Backpack, -88, 20, .9f);
        spot.Put(spot.OneOf(Dog, Rabbit), 88, 24, .85f);
    }

    /// <summary>
    /// A canoe run down to the water: a grown-up holding it by the bow, a young camper at the stern, the kit to go in set down in
    /// front and a pet come to see them off.
    /// </summary>
    private static void LoadingCanoe(Spot spot)
    {
        // The camper at the stern stands clear of the hull's end, in front of it, and the kit going in is whichever the beach doesn't
        // hold yet.
        spot.Put(BeachedCanoe, 0, 0, 1.02f);
        spot.Put(Person, -58, 2);
        spot.Put(Camper, 70, 6, .92f);
        spot.Put(spot.OneOf(Backpack, CoolBox, Basket), 34, 22, .7f);
        spot.Put(spot.OneOf(Dog, Cat), 108, 22, .8f);
    }

    /// <summary>Two children at a game of ball on the grass, the dog wanting a turn.</summary>
    private static void Ballgame(Spot spot)
    {
        spot.Put(CampChild, -36, 0);
        spot.Put(BeachBall, -2, 16, .9f);
        spot.Put(CampChild, 30, -2);
        spot.Put(Dog, 58, 20, .8f);
    }

    /// <summary>Two children throwing a ball to each other on the grass.</summary>
    private static void Catching(Spot spot)
    {
        spot.Put(CampChild, -28, 0, .92f);
        spot.Put(BeachBall, 0, 2, .7f);
        spot.Put(Camper, 26, 2, .92f);
    }

    /// <summary>The fire ring: logs round the campfire, a grown-up and two children sitting out the evening, a mug set down.</summary>
    private static void FireRing(Spot spot)
    {
        spot.Put(Log, -46, 4, .9f);
        spot.Put(Person, -56, 0);
        spot.Put(CampChild, -20, -6, .9f);
        spot.Put(Campfire, 12, 14, .85f);
        spot.Put(Camper, 50, 8);
        spot.Put(Log, 30, 24, .8f);
        PutSized(spot, spot.OneOf(Mug, Flask), -28, 26, .6f);
        spot.Put(spot.OneOf(Squirrel, Hedgehog), 76, 26, .8f);
    }

    /// <summary>A grown-up and a child at the telescope, the lantern set down for the dark and the pack beside it.</summary>
    private static void Skywatch(Spot spot)
    {
        spot.Put(Person, -46, 2);
        spot.Put(Telescope, -8, 12);
        spot.Put(CampChild, 30, 14, .92f);
        spot.Put(spot.OneOf(Lantern, Bucket), 6, 28, .65f);
        spot.Put(Backpack, 58, 24, .8f);
    }

    /// <summary>Marshmallows toasted over a small fire, a grown-up and a child either side of it and a log to sit on.</summary>
    private static void Toasting(Spot spot)
    {
        spot.Put(Log, -34, 14, .85f);
        spot.Put(Person, -30, -2);
        spot.Put(Campfire, 2, 10, .8f);
        spot.Put(CampChild, 32, 2, .92f);
        PutSized(spot, spot.OneOf(Mug, Flask), 52, 22, .6f);
        spot.Put(spot.OneOf(Squirrel, Hedgehog), -54, 26, .8f);
    }


    private static void Pitch(Spot spot)
    {
        spot.Put(RidgeTent, 0, 0, 1.1f);
        spot.Put(Hiker, 46, 12);
        spot.Put(Backpack, -40, 18);
    }

    private static void Shelter(Spot spot)
    {
        spot.Put(DomeTent, 0, 0, 1.05f);
        spot.Put(Camper, -42, 14);
        spot.Put(Bicycle, 40, 16, .8f);
    }

    /// <summary>A camper playing the guitar by a log, a friend with a mug listening.</summary>
    private static void Strumming(Spot spot)
    {
        spot.Put(Camper, -30, 6);
        spot.Put(Log, 0, 20);
        spot.Put(Guitarist, 28, 8);
        spot.Put(Mug, -4, 28, .55f * MugSize);
    }

    private static void Trailhead(Spot spot)
    {
        spot.Put(Signpost, 22, 2, .9f);
        spot.Put(Hiker, -18, 12);
        spot.Put(Dog, 26, 24);
    }

    private static void Kit(Spot spot)
    {
        var light = spot.OneOf(Lantern, Jar);
        spot.Stack(Stump, light, 16, 10, JarSized(light, .72f));
        spot.Put(Backpack, -16, 18);
        spot.Put(Flask, 6, 26);
    }

    /// <summary>
    /// A raccoon at the campers' cool box, or at the basket if the cool box is elsewhere: without anything to raid it would read as a
    /// grey cat, so then the group goes.
    /// </summary>
    private static void Raid(Spot spot)
    {
        if (spot.Put(CoolBox, 14, 12) is { } box) spot.Stack(box, Songbird);
        else if (spot.Put(Basket, 14, 16) is null) return;
        spot.Put(Raccoon, -18, 22);
        spot.Put(spot.OneOf(Basket, Bucket), 26, 28, .75f);
    }

    private static void Stargazing(Spot spot)
    {
        spot.Put(Telescope, -18, 14);
        spot.Put(CampChild, 24, 20);
        spot.Put(spot.OneOf(Lantern, Bucket), -4, 28, .65f);
    }

    /// <summary>A song by a log: the guitarist standing at its end, a squirrel up on it listening and a mug set down.</summary>
    private static void Singalong(Spot spot)
    {
        spot.Stack(Log, Squirrel, 10, 14);
        spot.Put(Guitarist, -30, 18);
        spot.Put(Mug, 22, 26, .55f * MugSize);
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

    /// <summary>A picnic rug spread on the grass, a camper and a child on it with the food, and a pet after the crumbs.</summary>
    private static void Picnic(Spot spot)
    {
        spot.Paint(pen => pen.Shape("M-66-6L58-14L72 24L-56 32Z", Teal.Lighter(.35f), () => pen.Gingham(-80, -24, 170, 70, 11, White)));
        spot.Put(Person, -36, -2, .95f);
        spot.Put(spot.OneOf(Basket, CoolBox), -2, 8, .8f);
        spot.Put(CampChild, 30, 0, .92f);
        var drink = spot.OneOf(Jar, Bottle);
        spot.Put(drink, 12, 22, JarSized(drink, .5f));
        spot.Put(spot.OneOf(Dog, Cat), 62, 22, .8f);
    }

    /// <summary>A walker back on a bicycle, the pack dropped beside it.</summary>
    private static void Cycling(Spot spot)
    {
        spot.Put(Bicycle, -12, 0);
        spot.Put(Hiker, 30, 6);
        spot.Put(Backpack, -46, 16, .9f);
        PutSized(spot, spot.OneOf(Flask, Mug), 52, 22, .8f);
    }

    /// <summary>The washing up done at a stump, with a hedgehog come to see.</summary>
    private static void Washing(Spot spot)
    {
        spot.Stack(Stump, spot.OneOf(Bucket, Basket), -22, 8, .85f);
        spot.Put(Person, 12, 4);
        var pot = spot.OneOf(Mug, Jar);
        spot.Put(pot, 36, 22, JarSized(pot, .6f));
        spot.Put(spot.OneOf(Hedgehog, Rabbit), -48, 24, .8f);
    }

    /// <summary>A kettle's worth of fire between a log and a camper, and a squirrel waiting for what falls.</summary>
    private static void Brewing(Spot spot)
    {
        spot.Put(Log, -30, 4);
        spot.Put(Campfire, 8, 10, .8f);
        spot.Put(Camper, 44, 4);
        spot.Put(Mug, -20, 24, .6f * MugSize);
        spot.Put(spot.OneOf(Squirrel, Rabbit), -60, 22, .8f);
    }

    /// <summary>
    /// The lookout on the crest: the telescope turned on the peaks, a camper taking a turn and a grown-up pointing out the next top,
    /// and the pack or the lantern set down between them.
    /// </summary>
    private static void Lookout(Spot spot)
    {
        spot.Put(Person, -40, 4);
        spot.Put(Telescope, 0, 8);
        spot.Put(Camper, 36, 10);
        spot.Put(spot.OneOf(Backpack, Lantern), -14, 24, .75f);
    }

    /// <summary>
    /// A small dome tent pitched in the lee of the top, its camper and kit beside it: the ridge tent on the summit is the one going up
    /// below. It keeps to one camper, so that facing either way it stays clear of the walkers at the cairn.
    /// </summary>
    private static void Bivouac(Spot spot) => Bivouac(spot, Lantern);

    /// <summary>The <see cref="Bivouac"/> with a jar on the cool box in place of the lantern.</summary>
    private static void BivouacWithJar(Spot spot) => Bivouac(spot, Jar);

    private static void Bivouac(Spot spot, Prop light)
    {
        spot.Paint(pen => pen.Shape("M20 30Q14 8 36 2Q70-4 96 8Q108 22 100 32Q60 38 20 30Z", Stone.Darker(.06f), () =>
            pen.Line("M32 10Q60 0 90 10", Stone.Lighter(.3f), 1.6f)));
        spot.Put(DomeTent, -30, 0, .95f);
        spot.Put(Camper, 40, 8);
        spot.Put(Backpack, -78, 18, .8f);
        // The lantern on the cool box is a hand lamp, smaller than the camping stove.
        spot.Stack(CoolBox, light, 10, 24, .46f);
        spot.Put(Bottle, 62, 34, .45f);
    }

    /// <summary>The cairn at the top of the path, its post pointing the way down, and a walker and a child resting by it.</summary>
    private static void Cairn(Spot spot)
    {
        spot.Paint(pen =>
        {
            // Flat stones piled smaller and smaller, each a little off the one below, as walkers add theirs.
            foreach (var (x, y, w) in ((float, float, float)[])[(-4, -14, 50), (-1, -28, 40), (-6, -40, 30), (-2, -50, 22), (-4, -58, 13)])
                pen.Box(x - w / 2, y, w, 14, Stone.Darker(.12f), 6, () => pen.Line($"M{x - w / 2 + 5} {y + 4}h{w * .5f}", Stone.Lighter(.3f), 1.6f));
        });
        spot.Put(Signpost, 22, -2, .85f);
        spot.Put(Person, -40, 6);
        spot.Put(CampChild, -18, 16, .9f);
        spot.Put(Backpack, 46, 18, .9f);
    }

    /// <summary>
    /// Walkers at the summit's marker having their picture taken: a hiker leaning on the pole and a child beside it, the friend with
    /// the camera stepped back to fit them in.
    /// </summary>
    private static void Topped(Spot spot)
    {
        spot.Put(SummitMarker, 0, -8, .95f);
        spot.Put(Hiker, -50, 4);
        spot.Put(WalkerWithCamera, 80, 2, .96f);
        spot.Put(CampChild, 32, 8);
        spot.Put(Flowers, -14, 22, .8f);
    }

    /// <summary>
    /// A song at the top: a walker playing by the summit's marker, a grown-up and a child listening, and a pack dropped beside
    /// them now that the climb is over.
    /// </summary>
    private static void SongAtTheTop(Spot spot)
    {
        spot.Put(SummitMarker, 0, -8, .95f);
        spot.Put(Guitarist, -52, 4);
        spot.Put(Person, 50, 2);
        spot.Put(CampChild, 88, 10, .92f);
        spot.Put(Backpack, -92, 16, .85f);
        spot.Put(Flowers, 22, 22, .8f);
    }

    /// <summary>A walker helping a child up onto a boulder, the pack dropped at its foot.</summary>
    private static void Clambering(Spot spot)
    {
        spot.Paint(pen => pen.Shape("M-34 14Q-40-14-18-30Q4-40 22-26Q38-12 32 14Q0 22-34 14Z", Stone.Darker(.06f), () =>
            pen.Line("M-22-22Q-4-34 16-24", Stone.Lighter(.3f), 1.8f)));
        spot.Put(CampChild, 2, -20, .92f);
        spot.Put(Person, 30, 12);
        spot.Put(Backpack, -44, 20, .85f);
    }

    /// <summary>
    /// A brew on the camping stove in the lee of a rock, a walker kneeling to it and a child waiting with a mug, and the dog nosing
    /// at the pan.
    /// </summary>
    private static void StoveBrew(Spot spot)
    {
        spot.Paint(pen => pen.Shape("M-64 6Q-68-22-46-30Q-26-34-20-10L-18 8Q-40 14-64 6Z", Stone.Darker(.1f), () =>
            pen.Line("M-56-20Q-44-30-32-24", Stone.Lighter(.3f), 1.6f)));
        spot.Put(Camper, -30, 6);
        spot.Put(CampStove, 4, 14);
        spot.Put(CampChild, 40, 8, .92f);
        spot.Put(Mug, 22, 26, .55f * MugSize);
        spot.Put(Jar, -6, 30, .4f);
        spot.Put(Dog, 74, 12, .85f);
    }

    /// <summary>
    /// Walkers just come up off the trail, stopped at a boulder in the grass: a rambler with the map out showing the way, a child
    /// leaning on the rock beside them and flowers at its foot.
    /// </summary>
    private static void ViewRest(Spot spot)
    {
        spot.Paint(pen => pen.Shape("M-40 14Q-48-16-24-34Q4-46 28-32Q46-18 40 14Q0 22-40 14Z", Stone.Darker(.04f), () =>
            pen.Line("M-28-24Q-4-40 20-30", Stone.Lighter(.3f), 1.8f)));
        spot.Put(Rambler, -40, 10);
        spot.Put(CampChild, 30, 16, .92f);
        spot.Put(Flowers, 6, 26, .7f);
    }

    /// <summary>A rest on a flat rock: the flask and mugs set out on it between two walkers.</summary>
    private static void FlaskBreak(Spot spot)
    {
        spot.Paint(pen => pen.Shape("M-30 10L-26-10Q-10-22 20-18L32-4L30 12Q0 18-30 10Z", Stone.Darker(.08f), () =>
            pen.Line("M-20-10Q0-18 18-14", Stone.Lighter(.3f), 1.6f)));
        spot.Put(Flask, -4, -14, .9f);
        spot.Put(Mug, 14, -14, .6f * MugSize);
        spot.Put(Shopper, -48, 8);
        spot.Put(Basket, -30, 22, .7f);
        spot.Put(Person, 46, 4);
        spot.Put(Dog, 80, 20, .85f);
        spot.Put(spot.OneOf(Songbird, Squirrel), 24, 26, .7f);
    }

    /// <summary>A canoe pulled up on the shingle, its camper beside it with the pack.</summary>
    private static void Beached(Spot spot)
    {
        spot.Put(Camper, 14, 6);
        spot.Put(spot.OneOf(Backpack, CoolBox), -18, 18, .85f);
        spot.Put(spot.OneOf(Duck, Songbird), 44, 22, .8f);
    }

    /// <summary>The kit carried down to the boats: the cool box with the lantern on it, a walker and a camper playing while they wait.</summary>
    private static void Loading(Spot spot)
    {
        var lamp = spot.OneOf(Lantern, Jar);
        spot.Stack(CoolBox, lamp, -14, 8, JarSized(lamp, .7f));
        spot.Put(Guitarist, 22, 6);
        spot.Put(Hiker, -48, 4);
        PutSized(spot, spot.OneOf(Flask, Mug), 40, 24, .7f);
    }

    /// <summary>Life jackets drying on a line between two paddles, a child with a bucket of pebbles and a dog.</summary>
    private static void Drying(Spot spot)
    {
        spot.Paint(pen =>
        {
            pen.Line("M-46 0V-78M46 0V-78", Wood.Darker(.2f), 3.4f);
            pen.Line("M-46-72Q0-60 46-72", Rope, 1.6f);
            foreach (var (x, colour) in ((float, SKColor)[])[(-26, Red), (0, Orange), (26, Gold)])
                pen.Shape($"M{x - 12} -68h8l4 7l4-7h8v26q0 3-3 3h-18q-3 0-3-3Z", colour, () =>
                    pen.Line($"M{x - 12} -52h24M{x} -61v19", colour.Darker(.3f), 1.4f));
        });
        spot.Put(CampChild, -14, 6);
        spot.Put(Bucket, 16, 16, .8f);
        spot.Put(spot.OneOf(Dog, Cat), 48, 22, .85f);
    }
}
