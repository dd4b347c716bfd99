using Zorvan.Art.Drawing;
using Zorvan.Art.Pictures.Common;
using Zorvan.Art.Pictures.Scenes;
using static Zorvan.Art.Drawing.Colours;
using static Zorvan.Art.Drawing.Figures;
using static Zorvan.Art.Pictures.Camp.CampProps;
using static Zorvan.Art.Pictures.Common.Animals;
using static Zorvan.Art.Pictures.Common.Foreground;
using static Zorvan.Art.Pictures.Common.Goods;
using static Zorvan.Art.Pictures.Common.Palettes;
using static Zorvan.Art.Pictures.Common.People;
using static Zorvan.Art.Pictures.Common.Plants;
using static Zorvan.Art.Pictures.Common.Town;
using static Zorvan.Art.Pictures.Funfair.FunfairProps;
using static Zorvan.Art.Pictures.Harbour.HarbourProps;

namespace Zorvan.Art.Pictures.Harbour;

/// <summary>A fishing town by the sea.</summary>
internal static class HarbourLayouts
{
    public static readonly Theme Theme = new("Harbour", Mood.Daylight, Quay, Cove, Waterfront, Pier, BeachDay, FishMarket);

    private static readonly Group[] Dockside = [CatOnBarrel, StackedCrates, SailorsCatch, PottedFlowers, LobsterPots];

    /// <summary>The quay's knots as the fish market's boards hold them: a crate of crabs for sale where the quay stacks its pots.</summary>
    private static readonly Group[] Stalls = [CatOnBarrel, StackedCrates, SailorsCatch, PottedFlowers, CrabsForSale];

    /// <summary>A cobbled quay whose edge runs back from a near corner to the town, lamps and bollards along it and boats moored off it.</summary>
    private static void Quay(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        const float horizon = 236, back = 336;
        var edge = new GroundLine(width * .86f, Scene.Height + 30, width * .28f, horizon, 1.3f);
        var farthest = edge.DepthAt(back);
        SeaAndSky(stage, horizon);
        // A tern dives over the near bay, clear of the gulls wheeling over the open sea.
        stage.Put(Tern, width * .36f, dice.Between(96, 126), 1.1f);
        stage.Hang(width * .5f, width * .5f + 110, 45, 95, .9f, GullInFlight);
        stage.Put(GullInFlight, width * .24f, 48, .8f);
        Islet(stage, width - 64, 262, .7f);
        stage.Put(Sailboat, width * .62f, 272, .36f);
        // The wide page's broader bay has a canoe paddled in beyond the moorings: the quay's fishing boat is the one of its build.
        if (stage.IsWide) stage.Put(Canoe, width * .73f, 318, .8f);
        HillTown(stage, edge.At(farthest).X + 30);
        stage.Put(GullInFlight, width * .44f, 170, .8f);
        stage.Line(30, edge.At(farthest).X - 50, back - 2, stage.IsWide ? 96 : 80, .95f, House);
        stage.Bunting(new SKPoint(-4, back - 62), new SKPoint(edge.At(farthest).X - 20, back - 40), 16);

        Figure land = $"M-10 {back}L{edge.At(farthest)}L{edge.At(1)}L-10 {Scene.Height + 30}Z";
        stage.Paint(pen => pen.Clip(land, () => Outdoors.Paving(pen, stage, back, Scene.Height, Rgb(0xd6bcb2))));
        stage.Edge(edge, farthest, 1, 44, Stone);

        var quay = new FarToNear(stage, edge);
        var kerb = edge.Beside(-30);
        quay.Along(kerb, [farthest * .8f, 2.3f, 1.3f], 0, StreetLamp);
        foreach (var depth in (float[])[farthest * .9f, 3.1f, 1.75f])
        {
            var post = kerb.At(depth, 10);
            quay.Then(post.Y, () =>
            {
                var item = stage.Put(MooringPost, post.X, post.Y, kerb.ScaleAt(depth) * 1.1f);
                if (dice.Chance(.7f)) stage.StackOnce(item, dice.OneOf<Prop>(Gull, Gull, Pelican));
            });
        }
        quay.Put(FruitTree, edge.At(farthest).X - 40, back + 6, 1.1f);
        quay.Then(back + 8, () => stage.Row(10, edge.At(farthest).X - 70, back + 8, .62f, CafeTable, FlowerPot, Bicycle, Bench));
        var water = edge.Beside(90);
        // Boats moored close off the quay, overlapping as they lie at their ropes, a dolphin come in among them.
        quay.Put(Sailboat, water.At(2.9f).X + 30, water.At(2.9f).Y, 1.2f);
        quay.Put(Gull, water.At(2.4f).X + 80, water.At(2.4f).Y, .9f);
        quay.Put(FishingBoat, water.At(1.75f).X + 20, water.At(1.75f).Y, 1.35f, mirrored: true);
        quay.Put(Dolphin, water.At(1.55f).X + 116, water.At(1.55f).Y, 1.05f);
        quay.Put(Buoy, water.At(1.3f).X + 110, water.At(1.3f).Y, 1.1f);
        // On the wide page the rowing boat lies between two posts of the rope rail, so that neither hides the rower's face.
        quay.Put(RowingBoat, water.At(1.15f).X + (stage.IsWide ? 45 : 0), water.At(1.15f).Y, 1.2f);
        if (stage.IsWide)
        {
            quay.Put(Sailboat, width - 120, 330, .9f);
            // The wide page's broad water off the quay has a yacht moored large and near in its right third, so that its middle
            // is not open sea with a few small boats.
            quay.Put(Sailboat, width - 78, 452, 1.1f, mirrored: true);
        }
        quay.Finish();

        // The groups keep to the quay, clear of its edge.
        void Band(float y, Action<float> place) => place(edge.At(edge.DepthAt(y)).X - 34);
        // Townsfolk stroll on the cobbles between the café tables and the dockside's goods, so that the quay's middle is a crowd's.
        Band(356, right => stage.Groups(20, right, 356, Staging.MiddleScale * .8f, Strollers, Gossip, Sightseers));
        // The back band stands well up the paving from the stall's awning, so that what is behind it stands on the quay, not on its roof.
        // It stands a little nearer than the strollers by more than a head, so that their faces show over its people's hats.
        Band(400, right => stage.Groups(0, right, 400, Staging.MiddleScale * .94f, Dockside));
        // The near band starts past the stall's customers, so that no one stands behind its awning or behind them with the face
        // hidden, and fills the paving between them and the quay's edge.
        // It stands a step further back than the hero's heads reach, so that its faces show over them.
        Band(478, right => stage.Groups(StallEnd + 70, right, 478, Staging.MiddleScale * 1.22f, [Buyers, Gossip, Sightseers, SailorsCatch, PottedFlowers]));
        stage.Put(FishStall, 60, Scene.Height - 30, 1.06f);
        // Customers wait at the stall's open end, between its counter and the hero, so that the stall is a shop and not a prop.
        stage.Place(StallEnd + 30, Scene.Height - 58, Staging.MiddleScale * 1.3f, Buyers);
        stage.Row(14, 160, Scene.Height - 18, .95f, Crab, Bucket, FlowerPot, RopeCoil);
        // The wide page's longer quay front has a second pile of goods between the stall and the hero: the morning's fish boxes,
        // stacked as they came off the boats, so that its front is not all people in pairs.
        if (stage.IsWide) stage.Place(width * .27f, Scene.Height - 14, Staging.MiddleScale * 1.3f, IceBoxes, CatAtTheBoxes, Sightseers);
        // The hero stands a step along from the stall's customers, so that their faces show beside the hero's heads, not behind them.
        stage.Place(width * .56f, Scene.Height - 16, Staging.HeroScale, Gossip, SailorsCatch, CatOnBarrel);
        stage.RopeRail(width * .7f, width + 12);
        // A canoe paddles across the open water beyond the moored boats, as the wide page's does. It is laid last, so that nothing
        // else on the quay moves for it.
        if (!stage.IsWide) stage.Put(Canoe, width * .82f, 334, .6f);
    }


    // Where the near stall of the quay ends, from its edge of the picture.
    private const float StallEnd = 138;

    /// <summary>
    /// A rocky inlet under a cliff: the lighthouse on top with its path zigzagging down the face, a rowing boat drawn up on the
    /// shingle, children crabbing at the rock pools and boulders in the near corner. No sand, huts or sunshades: that is the beach.
    /// </summary>
    private static void Cove(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var cliffOnLeft = dice.Chance();
        // Distances from the cliff's edge of the picture; a wide page draws the cliff broader, though not as broad as its share, so
        // that it takes well over a third of the page and the sea beside it is a bay and not a band of open water.
        var broad = stage.IsWide ? 1.6f : 1;
        float At(float reach) => cliffOnLeft ? reach * broad : width - reach * broad;
        float Open(float share) => At(CliffFoot + (width / broad - CliffFoot) * share);

        // The wide page is seen from lower and nearer the shore than the upright one: the horizon a little higher, the boats
        // nearer in and the shingle well up the picture, so that the water is a band and not its upper half.
        var (far, bay, shore) = stage.IsWide ? (22f, 44f, 62f) : (0f, 0f, 0f);
        SeaAndSky(stage, 214 - far);
        stage.Flock(GullInFlight, 3, Open(.5f), 70 - far / 2, .85f, mirrored: !cliffOnLeft);
        stage.Put(Tern, Open(.24f), dice.Between(112, 140) - far, 1.1f);
        stage.Haze = .16f;
        stage.Paint(pen => pen.Shape($"M{At(width + 10)} {234 - far}V{178 - far}Q{Open(.86f)} {168 - far} {Open(.64f)} {234 - far}Z", Grass));
        stage.Line(Open(.74f), Open(.96f), 212 - far, 40, .42f, House, House, Tree);
        stage.Rocks(Math.Min(Open(.6f), At(width + 10)), Math.Max(Open(.6f), At(width + 10)), 236 - far, .42f);
        stage.Haze = 0;
        // The far sailboat tacks in close under the cliff's edge on the upright picture, where the sea and sky off the cliff would
        // otherwise be one open field from the balloon down to the boats.
        stage.Put(Sailboat, Open(stage.IsWide ? .42f : .14f), 252 - far, .42f);
        // The boats keep together on the water: the cove's lobster boat at its mooring buoy out in the bay, and nearer in, under the
        // cliff, the rowing boat with the canoe paddling a length behind it and the dolphin come up beside them. The second buoy
        // lies a boat's length off the canoe's far end, so that no buoy stands in a boat and no boat lies on another's hull.
        // The wide page's fishing boat lies at its buoy with a gull beside it, one knot and not a boat and a buoy apart.
        // On the wide page she is moored in close, in the mid water just behind the nets spread on the shingle, so that the shore's
        // work and the boat it comes from are one knot and the bay beyond is not a field of small boats; the canoe paddles out past her.
        if (stage.IsWide)
        {
            stage.Place(Open(.62f), 372 - bay, .86f, BoatAtBuoy);
            stage.Put(Canoe, Open(.8f), 300 - bay, .5f);
        }
        else
        {
            stage.Put(LobsterBoat, Open(.7f), 296, .62f, mirrored: !cliffOnLeft);
            stage.Put(Buoy, Open(.96f), 308, .66f);
        }
        stage.Put(RowingBoat, Open(.3f), 366 - bay, .85f);
        if (!stage.IsWide) stage.Put(Canoe, Open(.52f), 340, .62f);
        // The dolphin leaps out in the bay's deeper water, a boat's length off the shingle: on the upright picture it comes up a
        // length further out, level with the canoe, so that it never leaps at the water's edge.
        stage.Put(Dolphin, Open(.1f), stage.IsWide ? 350 - bay : 326, .8f);
        if (!stage.IsWide) stage.Put(Buoy, Open(.76f), 370, .6f);
        if (stage.IsWide)
        {
            stage.Put(Sailboat, Open(.76f), 262 - far, .5f);
            // A dinghy tacks in under the cliff, where the broader bay would otherwise be open water from the boats to the rocks.
            stage.Put(Sailboat, Open(.1f), 330 - bay, .55f, mirrored: cliffOnLeft);
        }

        // The shingle runs in under the cliff, so that its foam breaks along the open shore and not over the boulders at the foot.
        Shingle(stage, $"M{At(-20)} {440 - shore}L{At(196)} {446 - shore}Q{Open(.2f)} {412 - shore} {At(width + 20)} {402 - shore}V640H{At(-20)}Z");
        Cliff(stage, At);
        stage.Put(Lighthouse, At(50), 176, .68f, mirrored: false);
        stage.Put(Bench, At(142), 190, .5f);
        // The gull on the cliff top is a bird beside the walker, no taller than the bench's seat.
        stage.Put(Gull, At(172), 194, .4f);
        // A walker on the way down the path, and birds and bushes on the ledges, so that the face is a place and not a wall.
        // They keep together in knots: a walker resting by the bench at the top, a hiker and his dog on a bend of the path, and the
        // birds side by side on a ledge.
        stage.Put(Camper, At(112), 200, .6f, mirrored: !cliffOnLeft);
        stage.Put(Shrub, At(120), 242, .5f);
        // Halfway down, a grassy ledge where an angler fishes with his line over the edge, his pots beside him and the birds
        // waiting on the rock for what he lands; the hiker comes down the path in front of them.
        CliffLedge(stage, At, 304);
        stage.Put(Pelican, At(30), 302, .74f);
        stage.Put(LobsterPot, At(64), 304, .62f);
        // He stands out on the ledge's seaward lip, so that his line falls past the cliff's edge into the water and not onto the rock.
        stage.Put(Angler, At(182), 304, .82f, mirrored: !cliffOnLeft);
        stage.Put(Gull, At(146), 302, .66f, mirrored: cliffOnLeft);
        stage.Put(Hiker, At(136), 344, .76f, mirrored: cliffOnLeft);
        stage.Put(Dog, At(160), 358, .6f, mirrored: !cliffOnLeft);

        // The shore has two halves with work of their own: the pools between the rocks under the cliff, where the children hunt
        // crabs, and the open shingle, where the fishermen have the boat drawn up to mend and their nets spread to dry.
        // The wide page's longer shore has room for more knots than the upright one: the pots stacked among them, so that no
        // second net or pot stands alone for want of a knot of its own.
        // The wide page is seen from nearer the shore than the upright one, as the mock-ups are: its knots stand larger and closer
        // together, so that its longer shore reads as a crowd at work and not small figures far apart.
        var near = stage.IsWide ? 1.2f : 1;
        // The upright shore's waterline runs on in under the cliff, where a fisherman baits his pot with a child to help, so that the
        // shingle between the pools and the nets is not left bare.
        Group[] waterline = stage.IsWide ? [NetsToDry, Mending, LobsterPots] : [NetsToDry, Mending, Baiting];
        stage.Groups(Open(stage.IsWide ? .22f : -.1f), Open(stage.IsWide ? .78f : .84f), 456 - shore, Staging.MiddleScale * .94f * near, waterline);
        // Each pool lies just behind its knot, so that the children stand on its near rim with their nets in it, not in the water.
        RockPool(stage, At(116), 466 - shore / 2, 46, 9);
        stage.Place(At(120), 486 - shore / 2, Staging.MiddleScale * near, CrabHunt, Pooling);
        RockPool(stage, At(CliffFoot - 34), 540, 54, 11);
        // The near pool's knot keeps under the cliff, clear of the hero's boat, so that no child stands behind the fisherman.
        stage.Middle(At(110), At(CliffFoot - 20), 556, [Pooling, CrabHunt]);
        Group[] landing = stage.IsWide ? [SailorsCatch, CatOnBarrel, IceBoxes, NetsToDry, Mending] : [SailorsCatch, CatOnBarrel, NetsToDry, Mending];
        // On the upright shore they stand a step further up the shingle than the hero's boat drawn up in front, their feet clear above
        // its gunwale: a step nearer, and the hull cuts one of them at the hip, as if he stood in the boat.
        stage.Groups(Open(.3f), Open(.92f), stage.IsWide ? 540 - shore / 2 : 512, Staging.MiddleScale * near, landing);
        // The wide page's longer shore has the gear brought up from the boat where the shingle meets the rocks,
        // and a knot of talk in the middle of the shingle, between the nets and the pools.
        if (stage.IsWide)
        {
            stage.Place(Open(.16f), 560, Staging.MiddleScale * near, Mending, ShoreGear);
            stage.Place(Open(.5f), 492 - shore / 2, Staging.MiddleScale * near, Gossip, SailorsCatch);
            // A fisherman baits his pot at the water's edge with a child to help, just in front of the pots stacked at the waterline, so
            // that the two are one knot at work and not two figures standing alone a stride apart on the open shingle.
            stage.Place(Open(.2f), 424, Staging.MiddleScale * near * .95f, Baiting);
            // Under the cliff's foot, between the talk and the pools, the morning's pot is carried up from the water.
            stage.Place(At(200), 494, Staging.MiddleScale * near, PotHaul);
        }
        var heroOnLeft = !cliffOnLeft;
        if (stage.IsWide) stage.Place(width * (heroOnLeft ? .3f : .7f), Scene.Height - 12, Staging.HeroScale * 1.3f, BoatMending, Landing);
        else stage.Hero(heroOnLeft, Scene.Height - 16, BoatMending, Landing);
        NearRocks(stage, onRight: heroOnLeft);
    }

    /// <summary>A grassy ledge on the cliff's face, its rock lip shaded below.</summary>
    private static void CliffLedge(Stage stage, Func<float, float> at, float y) => stage.Paint(pen =>
    {
        pen.Shape($"M{at(-10)} {y + 4}H{at(176)}Q{at(204)} {y + 6} {at(196)} {y + 16}Q{at(110)} {y + 26} {at(-10)} {y + 20}Z", Rgb(0xb89f90).Darker(.22f));
        pen.Shape($"M{at(-10)} {y - 6}Q{at(90)} {y - 12} {at(192)} {y - 2}L{at(198)} {y + 6}H{at(-10)}Z", Grass);
    });

    // How far out from the frame the cliff's foot reaches.
    private const float CliffFoot = 250;

    /// <summary>The cliff, its grassy top and the path that zigzags down its face from the lighthouse to the shore.</summary>
    private static void Cliff(Stage stage, Func<float, float> at) => stage.Paint(pen =>
    {
        var rock = Rgb(0xb89f90);
        Figure face = $"M{at(-10)} 176L{at(130)} 186Q{at(176)} 190 {at(184)} 208L{at(196)} 262L{at(188)} 290L{at(214)} 340L{at(206)} 372L{at(236)} 420L{at(CliffFoot)} 452H{at(-10)}Z";
        pen.Shape(face, rock, () =>
        {
            pen.Gradient(face, rock.Lighter(.18f), rock.Darker(.22f));
            for (var y = 226; y < 450; y += 30)
                pen.Line($"M{at(-10)} {y}Q{at(110)} {y + 10} {at(CliffFoot)} {y - 6}", rock.Darker(.32f), 1.3f);
            for (var (y, i) = (214f, 0); y < 440; y += 38, i++)
                pen.Line($"M{at(40 + i % 3 * 46)} {y}l{(at(1) - at(0)) * 6} 16l{(at(1) - at(0)) * -4} 14", rock.Darker(.4f), 1.1f);
        });
        // Weathered masses of rock bulge along the face's edge, and tufts of thrift cling to its ledges.
        foreach (var (reach, y, size) in ((float, float, float)[])[(168, 222, 1), (178, 276, 1.2f), (192, 330, 1.1f), (196, 384, 1.3f), (222, 436, 1.4f)])
            pen.Shape(Path("M-26 0q-4-20 12-30q18-8 30 6q10 14 6 24Z").At(at(reach), y, 0, size), rock.Mix(Stone, .35f));
        foreach (var (reach, y) in ((float, float)[])[(58, 292), (146, 370), (84, 424), (30, 238)])
            pen.Shape($"M{at(reach - 12)} {y}q4-12 8-2q3-12 8 0q4-10 8 2Z", Grass.Darker(.1f), () => pen.Dot(at(reach), y - 6, 2, Pink));
        // A shelf of rock halfway down, left of the path, where the birds stand and a pot is set down out of the way.
        pen.Shape($"M{at(-10)} 300H{at(122)}q-4 10-20 14H{at(-10)}Z", rock.Mix(Stone, .35f), () =>
            pen.Line($"M{at(-10)} 301H{at(120)}", rock.Lighter(.3f), 2));
        // Low in the face under the shelf the sea has worn a cave, its mouth dark and wet, weed hanging from its lip and the thrift
        // growing in the cracks round it, so that the face below the birds is a place to explore and not a bare wall of rock.
        Figure cave = $"M{at(22)} 452Q{at(20)} 384 {at(60)} 378Q{at(102)} 384 {at(100)} 452Z";
        pen.Shape(cave, rock.Darker(.62f), () => pen.Gradient(cave, Ink.Faded(.55f), rock.Darker(.45f)));
        pen.Tube(cave, rock.Mix(Stone, .35f), 5);
        for (var i = 0; i < 6; i++)
            pen.Tube($"M{at(34 + i * 11)} {383 + Math.Abs(i - 2.5f) * 3}q2 8-1 {12 + i % 3 * 5}", Leaf.Darker(.25f), 2.2f);
        foreach (var (reach, y, size) in ((float, float, float)[])[(18, 450, 1), (104, 448, .8f)])
            pen.Shape(Path("M-26 0q-4-20 12-30q18-8 30 6q10 14 6 24Z").At(at(reach), y, 0, size * .6f), rock.Mix(Stone, .35f));
        foreach (var (reach, y) in ((float, float)[])[(20, 362), (104, 396)])
            pen.Shape($"M{at(reach - 12)} {y}q4-12 8-2q3-12 8 0q4-10 8 2Z", Grass.Darker(.1f), () => pen.Dot(at(reach), y - 6, 2, Pink));
        pen.Shape($"M{at(-10)} 166L{at(132)} 178Q{at(182)} 184 {at(190)} 206Q{at(156)} 196 {at(120)} 198L{at(-10)} 192Z", Grass);
        // The path is a stair of planks with a hand rail on its outer side, posts at every turn, broad enough to read as a way down.
        (float Reach, float Y)[] turns = [(96, 196), (168, 232), (110, 268), (180, 306), (128, 344), (198, 384), (150, 416), (232, 452)];
        Figure path = "M" + string.Join("L", turns.Select(turn => $"{at(turn.Reach)} {turn.Y}"));
        var plank = Wood.Lighter(.28f);
        pen.Tube(path.At(0, 4), rock.Darker(.4f), 13);
        pen.Tube(path, plank, 10);
        foreach (var (from, to) in turns.Zip(turns.Skip(1)))
        {
            var (x0, x1) = (at(from.Reach), at(to.Reach));
            var steps = (int)(MathF.Sqrt((x1 - x0) * (x1 - x0) + (to.Y - from.Y) * (to.Y - from.Y)) / 7);
            for (var i = 1; i < steps; i++)
            {
                var (x, y) = (x0 + (x1 - x0) * i / steps, from.Y + (to.Y - from.Y) * i / (float)steps);
                pen.Line($"M{x - 4} {y - 3}l8 6", plank.Darker(.3f), 1.1f);
            }
        }
        pen.Line(path.At(0, -11), Wood.Darker(.3f), 2);
        foreach (var (reach, y) in turns) pen.Line($"M{at(reach)} {y - 11}v9", Wood.Darker(.35f), 2.4f);
    });

    /// <summary>A shingle shore below the water's edge, foam along it and pebbles that grow as they come nearer.</summary>
    private static void Shingle(Stage stage, Figure shore)
    {
        stage.Paint(pen =>
        {
            pen.Line(shore.At(0, -10), Rgb(0x9ff0e0).Faded(.35f), 22);
            pen.Line(shore.At(0, -11), White.Faded(.5f), 2);
            pen.Line(shore, White.Faded(.9f), 9);
        });
        stage.Earth(shore, Rgb(0xb9aca4));
        stage.Paint(pen => pen.Clip(shore, () =>
        {
            var dice = stage.Dice;
            for (var i = 0; i < stage.Width * .9f; i++)
            {
                var y = dice.Between(396, Scene.Height + 6);
                var size = .6f + (y - 396) / 200;
                pen.Fill(Oval(dice.Between(-10, stage.Width + 10), y, dice.Between(3, 6) * size, dice.Between(1.6f, 3) * size),
                    Rgb(0xa59bb4).Mix(Stone, dice.Share()).Faded(.85f));
            }
        }));
    }

    /// <summary>A pool left by the tide, ringed with weedy rocks.</summary>
    private static void RockPool(Stage stage, float x, float y, float across, float deep) => stage.Paint(pen =>
    {
        pen.Oval(x, y, across + 8, deep + 5, Rgb(0x9b8fa4));
        pen.Oval(x, y + 1, across, deep, Rgb(0x58b6c6), () =>
        {
            pen.Gradient(Oval(x, y + 1, across, deep), Rgb(0x3d8fb0), Rgb(0x7fd6d8));
            pen.Line($"M{x - across * .5f} {y - deep * .2f}q{across * .2f} -3 {across * .4f} 0M{x + across * .1f} {y + deep * .3f}q{across * .15f} -3 {across * .3f} 0", White.Faded(.6f), 1.6f);
        });
        for (var i = 0; i < 5; i++)
        {
            var turn = i * 72 + 20;
            var (rx, ry) = (x + MathF.Cos(turn * MathF.PI / 180) * (across + 4), y + MathF.Sin(turn * MathF.PI / 180) * (deep + 3));
            pen.Shape(Path("M-12 0l4-9l8-3l9 3l4 9q-12 3-25 0Z").At(rx, ry + 3, 0, across / 60 + .4f), Rgb(0xa59bb4).Mix(Stone, i * .2f));
        }
        pen.Line($"M{x - across - 4} {y + 2}q4-8 10-4M{x + across - 2} {y - 2}q5-7 10-2", Evergreen, 2.2f);
    });

    /// <summary>Boulders and weed in a near corner, cut by the frame: the nearest thing in the cove.</summary>
    private static void NearRocks(Stage stage, bool onRight) => stage.Paint(pen =>
        pen.At(onRight ? stage.Width : 0, Scene.Height + 6, mirror: onRight, draw: () =>
        {
            // The rocks' shade on the shingle fades out on every side, so that it ends in no edge across the shore.
            pen.Fill(Oval(90, -8, 130, 34), Ink.Faded(.16f), blur: 16);
            pen.Shape("M-20 0V-96Q10-118 48-104Q80-92 92-56Q104-20 96 0Z", Rgb(0x8f8498));
            pen.Shape("M70 0Q66-48 110-58Q150-64 168-30Q176-10 172 0Z", Rgb(0xa59bb4).Mix(Stone, .3f));
            pen.Shape("M-20-6Q0-40 34-34Q58-28 60 0H-20Z", Rgb(0xa59bb4).Mix(Stone, .6f));
            foreach (var (x, y) in ((float, float)[])[(20, -100), (44, -96), (118, -56), (140, -58)])
                pen.Line($"M{x} {y}q-4 10 2 18t-2 18", Evergreen.Darker(.1f), 3);
            pen.Shape(Star(13, 5.5f).At(130, -30, 18, 1), Orange);
        }));

    /// <summary>Two children crabbing at a pool, one with a net and one holding up her catch, the bucket between them.</summary>
    private static void CrabHunt(Spot spot)
    {
        spot.Put(RockPooler, -34, 4);
        spot.Put(Crabber, 28, 8);
        spot.Stack(Bucket, Crab, -2, 18, .8f);
        spot.Put(ShoreStarfish, 50, 26);
    }

    /// <summary>A grown-up and a little one peering into a pool, the dog keen to help and a crab making off.</summary>
    private static void Pooling(Spot spot)
    {
        spot.Put(spot.OneOf(Person, Shopper), -34, 2);
        spot.Put(spot.OneOf(RockPooler, Crabber, Child), 12, 10);
        spot.Put(spot.OneOf(Dog, Cat), 62, 18, .9f);
        spot.Put(Crab, -8, 30, .8f);
    }

    /// <summary>A fisherman mending his pots on the shore, his rope and the morning's box of fish beside him.</summary>
    private static void Mending(Spot spot)
    {
        spot.Put(spot.OneOf(Grandad, Sailor), -24, 4);
        spot.Stack(LobsterPot, Crab, 22, 8, .8f);
        spot.Put(RopeCoil, 62, 22, .9f);
        spot.Put(FishBox, -62, 20, .9f);
    }

    /// <summary>Two of the family carrying the morning's lobster pot up from the water between them, the bait bucket at their heels.</summary>
    private static void PotHaul(Spot spot)
    {
        spot.Put(Person, -30, 2);
        spot.Put(spot.OneOf(Child, RockPooler), 36, 8, .9f);
        // Held between them at their hands' height, its weight swinging a little off the shingle.
        spot.Put(LobsterPot, 6, -26, .8f);
        spot.Put(Bucket, 58, 24, .7f);
    }

    /// <summary>A fisherman baiting his lobster pot on the shingle, a child with the bait bucket at his elbow.</summary>
    private static void Baiting(Spot spot)
    {
        spot.Put(spot.OneOf(Grandad, Person), -22, 4);
        spot.Put(LobsterPot, 12, 10, .85f);
        spot.Put(spot.OneOf(RockPooler, Child), 42, 8, .9f);
        spot.Put(Bucket, 20, 24, .75f);
    }

    /// <summary>The rowing boat drawn up on the shingle, a fisherman by it and the pot he brought ashore.</summary>
    private static void Landing(Spot spot)
    {
        spot.Put(BeachedBoat, 0, 0);
        spot.Put(Sailor, -74, 6);
        spot.Put(LobsterPot, 40, 14, .9f);
        spot.Put(Gull, 124, 12, .8f);
    }

    /// <summary>The rowing boat drawn up and turned on its side for mending: a fisherman at its hull with the tar pot, his mate with the oars.</summary>
    private static void BoatMending(Spot spot)
    {
        spot.Put(BeachedBoat, 0, 0);
        spot.Put(Sailor, -72, 6);
        spot.Put(Bucket, -40, 16, .8f);
        // The mate beside the hull has no rod: a line cast from the shingle would land in the boat.
        spot.Put(spot.OneOf(Grandad, Child), 58, 10);
        spot.Put(RopeCoil, 24, 22, .8f);
    }

    /// <summary>The gear brought up from the boat: the anchor leant against a crate, its rope coiled at their feet and a gull on top.</summary>
    private static void ShoreGear(Spot spot)
    {
        spot.Stack(Crate, Gull, 16, 2, .9f);
        spot.Put(Anchor, -14, 6);
        spot.Put(RopeCoil, 4, 18, .9f);
        spot.Put(Crab, 34, 24, .8f);
    }

    /// <summary>A net hung to dry on its poles, a fisherwoman picking the weed from it, the anchor and the box of fish at her feet.</summary>
    private static void NetsToDry(Spot spot)
    {
        spot.Put(DryingNet, 0, 0);
        spot.Put(Person, -66, 8);
        spot.Put(Anchor, 22, 4, .85f);
        spot.Put(FishBox, 40, 16, .85f);
        spot.Put(RopeCoil, -32, 24, .8f);
        spot.Put(Gull, 74, 10, .8f);
    }

    /// <summary>
    /// The town's sea front, a promenade along the sea wall rather than a working quay: the breakwater and the mountains beyond, a row
    /// of houses facing the sea, the bandstand with the town band playing on it, the bucket-and-spade stall, families taking the air
    /// and the ice-cream cart right in front.
    /// </summary>
    private static void Waterfront(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        stage.Sky(250);
        stage.Mountains(250, 96);
        stage.Sea(250, Scene.Height + 4);
        // A tern dives low over the bay and gulls wheel over the roofs, where the sky comes down to the houses.
        stage.Put(Tern, width - 130, dice.Between(150, 172), 1.1f);
        stage.Put(GullInFlight, width - 56, 56);
        stage.Flock(GullInFlight, 2, width * .24f, 172, .85f);
        stage.Put(GullInFlight, 50, 86, .9f);
        Breakwater(stage, width * .52f, width + 10, 276);
        // The harbour ferry comes in round the breakwater's end, and a pelican keeps watch from its top: out on the wall, as far off
        // as the ferry, the bird stands no higher than its wheelhouse windows.
        stage.Put(Ferry, width * .62f, 304, .5f, mirrored: true);
        stage.Put(Pelican, width - 40, 264, .26f);
        stage.Put(Sailboat, width - 106, 300, .48f);
        stage.Put(Sailboat, width - 62, 396, .72f);
        // The near water has only a buoy in it: a rowing boat in the near corner is the quay's.
        stage.Put(Buoy, width - 48, 500, .8f);
        Promenade(stage, width - 190);
        stage.Haze = .18f;
        stage.Line(10, width - 250, 286, 34, 1.05f, Cypress, Pine, Tree, Cypress);
        stage.Haze = 0;
        stage.Line(40, width - 270, 376, 100, 1.12f, House);
        stage.Bunting(new SKPoint(0, 266), new SKPoint(width - 210, 300), 20);
        // The bandstand stands out on the promenade in front of the houses, the band playing on its platform.
        var bandstand = new SKPoint(width - 252, 436);
        stage.Put(Market.MarketProps.Bandstand, bandstand.X, bandstand.Y, .72f);
        stage.Put(Trumpeter, bandstand.X - 26, bandstand.Y - 20, .8f, mirrored: false);
        stage.Put(Drummer, bandstand.X + 24, bandstand.Y - 18, .8f, mirrored: true);
        stage.Put(StreetLamp, 70, 404, .9f);
        stage.Stack(stage.Put(MooringPost, width - 158, 448, .8f), Gull);
        stage.Put(MooringPost, width - 124, 520, .95f);
        // The stall stands back on the promenade between the lamp and the bandstand, with its customers in front of it, so that the
        // front corner is the sunbathers' and not a stall's as on the quay.
        stage.Put(SpadeStall, 150, 452, .9f);
        // Listeners stand round the bandstand's steps, and couples stroll along the sea wall.
        stage.Place(width - 300, 462, Staging.MiddleScale * .9f, Strollers, Sightseers);
        stage.Middle(150, width - 120, 512, [Sightseers, Gossip, Strollers, PottedFlowers]);
        stage.Place(width * .6f, Scene.Height - 16, Staging.HeroScale, IceCreams, Buskers);
        // With the stall moved back, the front corner of the promenade has the sunbather's table and deckchair, not a cool box alone.
        stage.Place(122, Scene.Height - 12, Staging.MiddleScale * 1.1f, Sunbathing);
        stage.Bough(onRight: dice.Chance());
    }

    /// <summary>A busker playing the accordion on the promenade, a child dancing to it and the dog sat by the hat.</summary>
    private static void Buskers(Spot spot)
    {
        spot.Put(Accordionist, -20, 4);
        spot.Put(ChildWithPinwheel, 30, 10);
        spot.Put(Dog, -52, 24, .85f);
        spot.Put(Bucket, 8, 26, .7f);
    }

    /// <summary>
    /// A broad pier running from the near corner out to sea: the hill town and the lighthouse beyond, an angler at the far end, the
    /// dockside's knots along the planks, friends talking right in front of the rope rail, and the boats moored beside it.
    /// </summary>
    private static void Pier(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var fromLeft = dice.Chance();
        var sides = new Sides(width, fromLeft);
        const float end = 300, foot = 630;

        stage.Sky(226);
        stage.Mountains(226, 84);
        stage.Sea(226, Scene.Height + 4);
        // A tern dives low over the open water beyond the pier's end, where the far band has no town.
        stage.Put(Tern, sides.Across(.8f), 132, 1.1f);
        stage.Flock(GullInFlight, 3, sides.Across(.5f), 60, .85f, mirrored: !fromLeft);
        Headland(stage, sides, 226);
        // Across the bay the far shore comes down to the water on the sea side too, a village along it and its lighthouse on the
        // point, so that the water beyond the pier's end is a bay with a shore and not open sea under a band of sky.
        stage.Haze = .22f;
        stage.Paint(pen => pen.Shape($"M{sides.Across(.56f)} 232Q{sides.Across(.72f)} 206 {sides.Across(1.04f)} 200V232Z", Grass.Mix(Teal, .2f)));
        stage.Line(Math.Min(sides.Across(.7f), sides.Across(.98f)), Math.Max(sides.Across(.7f), sides.Across(.98f)), 214, 26, .3f, House, Cypress, House, House, Tree);
        stage.Haze = .1f;
        stage.Put(Lighthouse, sides.Across(.62f), 232, .34f, mirrored: false);
        stage.Haze = 0;
        // The far sailboat keeps to the open water between the town's hill and the islet, whichever way the pier runs.
        stage.Put(Sailboat, width * .75f, 262, .42f);
        stage.Put(Sailboat, sides.Across(.5f), 290, .5f);
        // The buoy marks the pier's end, where the dinghy rounds it, and not a patch of open sea of its own.
        stage.Put(Buoy, sides.Across(.64f), 306, .6f);

        // The pier's two edges, from its far end to the near edge of the picture, where it runs out past the corner.
        var (landFar, seaFar, landNear, seaNear) = (sides.Across(.44f), sides.Across(.58f), sides.Across(-.2f), sides.Across(.76f));
        float Shore(float y) => Numbers.Lerp(landFar, landNear, (y - end) / (foot - end));
        float Sea(float y) => Numbers.Lerp(seaFar, seaNear, (y - end) / (foot - end));
        void Deck(float y, Action<float, float> place) =>
            place(Math.Clamp(Math.Min(Shore(y), Sea(y)), 0, width) + 16, Math.Clamp(Math.Max(Shore(y), Sea(y)), 0, width) - 16);

        stage.Paint(pen =>
        {
            Figure deck = $"M{landNear} {foot}L{landFar} {end}L{seaFar} {end + 4}L{seaNear} {foot}Z";
            for (var y = end + 30; y < foot + 10; y += 56)
            {
                var share = (y - end) / (foot - end);
                pen.Tube($"M{Sea(y) + (fromLeft ? -6 : 6) * (1 + share)} {y}v{34 * share + 8}", Wood.Darker(.4f), 4 + 9 * share);
            }
            pen.Shape(deck, Wood.Lighter(.15f), () =>
            {
                for (var y = end + 4; y < foot + 10; y += 4 + (y - end) / 14) pen.Line($"M-10 {y}H{width + 10}", Wood.Darker(.2f), .8f + (y - end) / 300);
            });
        });
        foreach (var share in (float[])[.12f, .3f, .52f])
        {
            var y = Numbers.Lerp(end, foot, share);
            var post = stage.Put(MooringPost, Sea(y) + (fromLeft ? -14 : 14) * (1 + share), y, .4f + share * .9f);
            if (share > .2f) stage.Stack(post, Gull, .9f);
        }
        stage.Put(Gull, sides.Across(.53f), end + 14, .5f);
        // The angler stands at the pier's sea edge near its end, so that his line drops past the post into the water.
        stage.Put(Angler, sides.Across(.55f), end + 22, .64f, mirrored: !fromLeft);
        // The rowing boat on the land side lies tied up against the pier, its painter made fast to a post at the deck's edge, rather
        // than alone on the open water.
        var landward = fromLeft ? -1 : 1;
        var moored = stage.Put(MooringPost, Shore(348) - landward * 8, 348, .62f);
        stage.Stack(moored, Gull, .9f);
        stage.Put(RowingBoat, Shore(356) + landward * 50, 362, .74f, mirrored: fromLeft);
        Deck(352, (left, right) => stage.Back(left, right, 352, [LobsterPots, StackedCrates, Angling]));
        // Halfway along, the pier's crowd gathers at the ice-cream cart, a couple with their dog come to join the queue.
        Deck(420, (left, right) =>
        {
            var middle = (left + right) / 2;
            stage.Place(middle + landward * 34, 402, .96f, Strollers, Gossip);
            stage.Place(middle - landward * 14, 428, 1.06f, IceCreams, CatOnBarrel);
        });
        // The pleasure steamer lies alongside at the sea's edge, waiting for its trippers, and the morning's catch stands on the
        // boards by the steps: the pier's boat is its own build, not the quay's fishing boat.
        stage.Put(PleasureSteamer, Sea(470) + (fromLeft ? 90 : -90), 486, .98f, mirrored: fromLeft);
        stage.Place(Sea(474) + (fromLeft ? -80 : 80), 474, Staging.MiddleScale, IceBoxes, CatAtTheBoxes);
        // The pelican stands a step further back than the near band, which is painted after it: whoever stands beside the bird
        // stands in front of its wings. It stands a stride in from the land edge, facing along the boards, so that the whole bird,
        // beak to tail, is over the pier and not over the water, and it comes up to a child's shoulder. It keeps close enough to
        // the edge that its long beak, which reaches well ahead of its feet, ends short of whoever stands in the near band.
        stage.PutOnce(Pelican, sides.Across(.12f), 490, .72f, mirrored: !fromLeft);
        // The near band keeps landward of the boxes, so that its knot stands beside the crew's catch and not in front of it.
        Deck(500, (left, right) =>
        {
            var boxes = Sea(474) + (fromLeft ? -80 : 80);
            if (fromLeft) right = Math.Min(right, boxes - 64);
            else left = Math.Max(left, boxes + 64);
            stage.Middle(left, right, 500, [Angling, PottedFlowers, SailorsCatch, Gossip]);
        });
        // The dinghy rows in under the pier's sea side, by the posts, not out in a patch of open water of its own.
        stage.Place(Sea(380) - landward * 72, 380, .9f, Rowers);
        stage.RopeRail(fromLeft ? -20 : width * .28f, fromLeft ? width * .72f : width + 20);
        // The near corner on the sea side is the picture's frame too: a lobster boat tied up alongside the pier's foot, and a stout
        // pile cut by the edge with a gull on it, so that the water below the steamer is a berth and not an open field.
        stage.Put(LobsterBoat, sides.Across(.9f), Scene.Height - 22, .78f, mirrored: fromLeft);
        stage.Stack(stage.Put(MooringPost, sides.Across(.975f), Scene.Height + 12, 1.6f), Gull, .5f);
        // Right in front, the pier's own knot: anglers at the rail with their rods over the water, the catch and a gull after it.
        stage.Hero(fromLeft, Scene.Height - 14, RailFishing);
        stage.Place(sides.Across(.62f), Scene.Height - 20, Staging.MiddleScale * 1.15f, [.. Dockside]);
        // Out in the bay on the sea side a dolphin leaps clear of the water.
        stage.Put(Dolphin, sides.Across(.9f), 272, .5f);
    }

    /// <summary>An angler at the pier's rail with a friend come to watch, the bucket of bait between them, the catch in its box and a gull waiting.</summary>
    private static void RailFishing(Spot spot)
    {
        spot.Put(Angler, -36, 4);
        spot.Put(spot.OneOf(Shopper, Person, Child), 24, 8);
        spot.Put(Bucket, -4, 20, .8f);
        spot.Put(FishBox, 54, 22, .85f);
        spot.Put(Gull, -74, 18, .8f);
    }

    /// <summary>An old man fishing off the rail, his catch in a bucket and a box beside him and a gull waiting for its share.</summary>
    private static void Angling(Spot spot)
    {
        spot.Put(spot.OneOf(Angler, Grandad), -20, 4);
        spot.Put(FishBox, 18, 8, .9f);
        spot.Put(Bucket, 40, 16, .8f);
        spot.Put(Gull, -50, 18, .8f);
    }

    /// <summary>A couple out for a stroll along the planks with their dog.</summary>
    private static void Strollers(Spot spot)
    {
        spot.Put(Granny, -24, 6);
        spot.Put(spot.OneOf(Grandad, Person), 18, 10);
        spot.Put(Dog, 50, 22, .85f);
    }

    /// <summary>
    /// A beach day on the open sands: the pleasure pier striding out to sea on its legs, huts staggered up the dunes, families in
    /// clusters on the sand and a deckchair right in front.
    /// </summary>
    private static void BeachDay(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var dunesOnLeft = dice.Chance();
        var sides = new Sides(width, dunesOnLeft);
        // The sea and the far shore stand high, so that the sands take the lower half of the picture and hold three rows of
        // families rather than two under half a picture of sky and water.
        const float horizon = 232 - BeachRise;

        SeaAndSky(stage, horizon);
        // A fish kite flies high over the sands on its line, and gulls wheel over the water.
        stage.Put(GullInFlight, sides.Across(.3f), 70, .9f);
        stage.Put(FishKite, sides.Across(.66f), dice.Between(84, 106), 1.1f, mirrored: !dunesOnLeft);
        stage.Flock(GullInFlight, 2, sides.Across(.5f), 46, .85f);
        FarShore(stage, horizon);
        stage.Put(GullInFlight, sides.Across(.4f), dice.Between(130, 150), .8f);
        stage.Put(Sailboat, sides.Across(.62f), 268 - BeachRise, .5f);
        stage.Put(Sailboat, sides.Across(.5f), 304 - BeachRise, .66f);
        stage.Put(FishingBoat, sides.Across(.16f), 336 - BeachRise, .7f);
        stage.Put(RowingBoat, sides.Across(.36f), 352 - BeachRise, .8f);
        stage.Put(Canoe, sides.Across(.6f), 356 - BeachRise, .7f);
        stage.Put(Buoy, sides.Across(.5f), 378 - BeachRise, .8f);
        Beach(stage, BeachRise);
        PleasurePier(stage, sides, BeachRise);
        stage.Put(Angler, sides.Across(.86f), 318 - BeachRise, .5f, mirrored: !dunesOnLeft);
        stage.Put(Gull, sides.Across(.8f), 352 - BeachRise, .6f);
        // The huts stand in an overlapping row along the top of the sands, their feet on the beach a step up from the water's edge.
        foreach (var (share, step, scale) in ((float, float, float)[])[(.08f, 10, .8f), (.2f, 6, .72f), (.35f, 16, .86f)])
            stage.Put(BeachHut, sides.Across(share), SandTop(width, BeachRise, sides.Across(share)) + step, scale);
        // The lobster pots, the fish barrel and the pelican are the quay's: a bathing beach has walkers and the ice-cream cart.
        // The top of the sands holds two knots, not a row of people spaced along the water: the queue at the ice-cream cart in front
        // of the huts with a family come down from them, and the walkers stopped under the sunshade by the pier.
        stage.Place(sides.Across(.33f), 472 - BeachRise, Staging.MiddleScale * .95f, IceCreams);
        stage.Place(sides.Across(.09f), 466 - BeachRise, Staging.MiddleScale * .95f, BeachPicnic, BeachWalkers);
        // The walkers' sunshade by the pier has no deckchair, which beside the pier's end reads as set out on it.
        stage.Place(sides.Across(.64f), 454 - BeachRise, Staging.MiddleScale * .85f, ShadeByThePier);
        stage.Place(sides.Across(.86f), 460 - BeachRise, Staging.MiddleScale * .85f, Gossip, BeachWalkers);
        // The gulls pick over the sand between the two knots, a step in front of them, so that none stands across a child's face.
        // They keep nearer the sunshade than the cart, so that with the ice-cream cart's own gull they are not one clump of birds.
        // Two of them squabble over a bucket left on the sand, unless the children have the beach's one bucket: three, with the cart's
        // gull and the walkers', made a beach of lone birds.
        stage.Flock(Gull, 2, sides.Across(.58f), 490 - BeachRise, .9f, mirrored: !dunesOnLeft);
        stage.PutOnce(Bucket, sides.Across(.58f), 500 - BeachRise, .8f);
        // The sunshades keep to the back of the sands, so that the near ones are families at work and play rather than a row of shades.
        // The children at their castle are one of the middle's families, so that the sands hold knots of people, not one child each.
        // The middle keeps clear of the near deckchair, behind which a family would show only its heads.
        stage.Middle(sides.Across(0), sides.Across(.78f), 524, [Sandcastling, Digging, BeachPicnic, Sunbathing, Gossip]);
        // The hero is always the family at its picnic, so that every beach has its people large in front, and never a lone child.
        stage.Hero(dunesOnLeft, Scene.Height - 16, FamilyPicnic);
        stage.Put(Deckchair, sides.Across(.86f), 636, 2.1f, mirrored: dunesOnLeft);
    }

    // How far above the beach's first staging the sea and the top of the sands now lie.
    private const float BeachRise = 40;

    /// <summary>
    /// The pleasure pier, from the top of the sand out over the sea to its pavilion, its deck on rows of legs and a rail along it. It
    /// runs back towards the horizon on the side away from the dunes.
    /// </summary>
    private static void PleasurePier(Stage stage, Sides sides, float rise) => stage.Paint(pen =>
    {
        var (near, far) = (new SKPoint(sides.Across(.7f), 436 - rise), new SKPoint(sides.Across(.88f), 314 - rise));
        SKPoint At(float share) => new(Numbers.Lerp(near.X, far.X, share), Numbers.Lerp(near.Y, far.Y, share));
        float Half(float share) => Numbers.Lerp(38, 13, share);
        var (deck, legs) = (Wood.Lighter(.2f), Wood.Darker(.35f));
        for (var share = 0f; share <= 1; share += .125f)
        {
            var (point, drop) = (At(share), Numbers.Lerp(34, 12, share));
            pen.Tube($"M{point.X - Half(share) * .8f} {point.Y}v{drop}M{point.X + Half(share) * .8f} {point.Y}v{drop}", legs, Numbers.Lerp(5, 2.4f, share));
            pen.Line($"M{point.X - Half(share) * .8f} {point.Y + drop * .5f}L{point.X + Half(share) * .8f} {point.Y + drop}", legs, 1.2f);
        }
        var (nearLeft, nearRight, farLeft, farRight) = (near.X - Half(0), near.X + Half(0), far.X - Half(1), far.X + Half(1));
        pen.Shape($"M{nearLeft} {near.Y}L{farLeft} {far.Y}H{farRight}L{nearRight} {near.Y}v8H{nearLeft}Z", deck, () =>
        {
            for (var share = .05f; share < 1; share += .07f)
                pen.Line($"M{At(share).X - Half(share)} {At(share).Y}h{Half(share) * 2}", Wood.Darker(.15f), .8f);
        });
        foreach (var side in (float[])[-1, 1])
        {
            pen.Line($"M{near.X + side * Half(0)} {near.Y - 16}L{far.X + side * Half(1)} {far.Y - 7}", Cream, 2.2f);
            for (var share = 0f; share <= 1; share += .1f)
                pen.Line($"M{At(share).X + side * Half(share)} {At(share).Y}v{-Numbers.Lerp(16, 7, share)}", Cream, Numbers.Lerp(2, 1, share));
        }
        // The pavilion at its far end, with a striped dome and a flag.
        pen.At(far.X, far.Y, scale: .5f, draw: () =>
        {
            pen.Box(-30, -34, 60, 34, Cream, 3, () =>
            {
                foreach (var x in (float[])[-18, 0, 18]) pen.Shape(Arch(x, -6, 6, 18), Glass);
            });
            pen.Shape("M-36-32Q-34-64 0-70Q34-64 36-32Z", Red, () => pen.Stripes(-36, 36, 7, Cream));
            pen.Tube("M0-70v-18", Iron, 2);
            pen.Shape("M0-88l16 5l-16 5Z", Gold);
        });
    });

    /// <summary>
    /// The fish market on the quay, every stall a build of its own: the smokehouse's hut with its hatch propped up and a trestle of
    /// oysters on barrels along the back, a fish barrow in the middle, the catch stacked round them and the boats behind.
    /// </summary>
    private static void FishMarket(Stage stage)
    {
        var (width, dice) = (stage.Width, stage.Dice);
        var sides = new Sides(width, dice.Chance());
        SeaAndSky(stage, 210);
        stage.Put(GullInFlight, width * .3f, 60, .9f);
        stage.Flock(GullInFlight, 2, width * .7f, 96, .85f);
        Islet(stage, width - 70, 232, .5f);
        TownAbove(stage, width * .72f);
        HarbourArm(stage, width * .72f, 258);
        stage.Put(Sailboat, width * .3f, 250, .45f);
        stage.Put(RowingBoat, width * .46f, 286, .6f);
        stage.Put(Canoe, width * .84f, 300, .56f);
        stage.Put(FishingBoat, width * .62f, 300, .8f);
        QuayWall(stage, width + 10, 354);
        // The catch comes ashore at the fishing boat's berth, in one knot at the quay's edge, not in a row of singles along it.
        // The pots come ashore between the two stalls, where neither stall hides them and leaves only the bird over its keeper's cap.
        stage.Place(width * .38f, 352, .74f, PotsAshore);
        stage.Place(width * .64f, 352, .74f, Unloading);
        stage.Planks(360);
        stage.Put(Smokehouse, sides.Across(.2f), 430, .92f);
        stage.Put(OysterBar, sides.Across(.8f), 444, .88f);
        stage.Place(sides.Across(.14f), 476, 1.04f, Buyers);
        stage.Place(sides.Across(.8f), 484, 1.04f, Buyers, Gossip);
        // The barrow stands off to the side of the weighing, so that its wheel never rises behind the buyer's head.
        stage.Put(FishBarrow, sides.Across(.36f), 530, 1.02f, mirrored: !sides.FromLeft);
        // The market's boards sell crabs by the crate where the quay would stack its pots, so the pots come ashore at the berth only.
        stage.Groups(sides.Left(0, .28f), sides.Right(0, .28f), 548, Staging.MiddleScale, [CrabCatch, IceBoxes, .. Stalls]);
        // The near boards on the far side from the table hold a knot of their own at the middle distance's size, so that the
        // planks there are a market's and not bare boards.
        stage.Place(sides.Across(.85f), 562, Staging.MiddleScale * 1.04f, Portering, CatAtTheBoxes, IceBoxes);
        stage.Stock(stage.Put(NearTable, sides.Across(.1f), 576, 1.3f, mirrored: false), 1.6f, FishBarrel, MusselBasket, Bucket);
        // The planks in front of the barrow hold the market's busiest knot of all: the fish weighed for a mother and her child.
        stage.Place(sides.Across(.56f), Scene.Height - 14, Staging.HeroScale * .9f, Weighing);
    }

    /// <summary>
    /// The old town climbing the hill behind the harbour arm, its houses row over row in the haze and its church tower at the top, as a
    /// harbour town stands over its quays.
    /// </summary>
    private static void TownAbove(Stage stage, float end)
    {
        stage.Haze = .3f;
        stage.Paint(pen => pen.Shape($"M-10 262V150Q{end * .2f} 128 {end * .45f} 150T{end + 4} 262Z", Grass.Mix(Stone, .25f)));
        stage.Line(10, end * .42f, 172, 34, .3f, House, Cypress, House);
        stage.Put(ClockTower, end * .24f, 178, .44f);
        stage.Line(4, end * .8f, 208, 32, .34f, House, House, Tree);
        stage.Haze = 0;
    }

    /// <summary>The catch come ashore at the boat's berth: a gull on the bollard, the rope coiled by it and the anchor.</summary>
    private static void Unloading(Spot spot)
    {
        spot.Stack(MooringPost, Gull, -26, -2);
        spot.Put(RopeCoil, 4, 4);
        spot.Put(Anchor, 36, -2);
    }

    /// <summary>The lobster pots stacked on the quay, and the pelican come to see what is in them.</summary>
    private static void PotsAshore(Spot spot)
    {
        spot.Stack(LobsterPot, LobsterPot, -16, 2);
        spot.Put(Pelican, 22, 0);
    }

    /// <summary>Two buyers at a stall's counter, one of them a fisherman come up from the boats, and a cat hoping for scraps.</summary>
    private static void Buyers(Spot spot)
    {
        spot.Put(Shopper, -26, 6);
        spot.Put(spot.OneOf(Sailor, Person), 22, 10);
        spot.Put(spot.OneOf(Cat, Gull), 2, 24, .8f);
    }

    /// <summary>A fishwife weighing a fish for her customer and the customer's child, the scales on a crate and the catch on ice at her feet.</summary>
    private static void Weighing(Spot spot)
    {
        spot.Stack(Crate, FishScales, -4, 2);
        spot.Put(Person, -30, 8);
        spot.Put(Shopper, 28, 10);
        spot.Put(Crabber, 50, 16, .9f);
        spot.Put(FishBox, 6, 28, .9f);
    }

    /// <summary>A porter wheeling the catch up from the boats on his trolley, boxes stacked on it, and a buyer come to look it over.</summary>
    private static void Portering(Spot spot)
    {
        spot.Put(Station.StationProps.Porter, -40, 4);
        spot.Stack(spot.Stack(Station.StationProps.Trolley, FishBox, 6, 2), FishBox);
        spot.Put(spot.OneOf(Shopper, Person), 48, 10);
        spot.Put(spot.OneOf(Gull, Cat), 14, 26, .85f);
    }

    /// <summary>A cat sat on a box of the catch while the fisherman's back is turned, a barrel and a bucket beside them.</summary>
    private static void CatAtTheBoxes(Spot spot)
    {
        spot.Put(spot.OneOf(Sailor, Person), -38, 4);
        spot.Stack(FishBox, Cat, 6, 12);
        spot.Put(FishBarrel, 44, 6, .9f);
        spot.Put(Bucket, 26, 26, .8f);
    }

    /// <summary>A boy with his bucket of crabs, one climbing out of it, and a gull eyeing it.</summary>
    private static void CrabCatch(Spot spot)
    {
        spot.Put(Child, -20, 4);
        spot.Stack(Bucket, Crab, 14, 18, .8f);
        spot.Put(Gull, 46, 14);
        spot.Put(spot.OneOf(Cat, Dog), -46, 24, .9f);
    }

    /// <summary>Fish boxes stacked as they come off the boats, a fisherman carrying up the next and a cat waiting for a fall.</summary>
    private static void IceBoxes(Spot spot)
    {
        spot.Stack(spot.Stack(FishBox, FishBox, 22, 4), FishBox);
        spot.Put(spot.OneOf(Sailor, Person), -22, 8);
        spot.Put(FishBox, -40, 26, .9f);
        spot.Put(spot.OneOf(Cat, Gull), 44, 24, .85f);
    }

    private static void SeaAndSky(Stage stage, float horizon)
    {
        stage.Sky(horizon);
        stage.Hills(horizon, 44, Rgb(0x5a80dc));
        stage.Sea(horizon, Scene.Height + 4);
    }

    private static void Islet(Stage stage, float x, float y, float scale)
    {
        stage.Paint(pen => pen.Shape(Path("M-84 22Q-60-18 0-18H110V22Z").At(x, y, 0, scale), Grass));
        stage.Put(Lighthouse, x - 6, y - 2, scale, mirrored: false);
        stage.Rocks(x - 66 * scale, stage.Width + 10, y + 22 * scale, scale * .9f);
    }

    /// <summary>A wooded headland running out into the bay from the land's side, a farm and its trees on the top.</summary>
    private static void Headland(Stage stage, Sides sides, float horizon)
    {
        stage.Haze = .2f;
        stage.Paint(pen => pen.Shape($"M{sides.Across(-.05f)} {horizon + 18}V{horizon - 70}Q{sides.Across(.16f)} {horizon - 96} " +
            $"{sides.Across(.3f)} {horizon - 54}Q{sides.Across(.4f)} {horizon - 20} {sides.Across(.5f)} {horizon + 18}Z", Grass.Mix(Teal, .2f)));
        stage.Rocks(sides.Left(.3f, .52f), sides.Right(.3f, .52f), horizon + 16, .5f);
        stage.Haze = .14f;
        stage.Line(sides.Left(0, .26f), sides.Right(0, .26f), horizon - 66, 22, .5f, Pine, Cypress, Pine);
        stage.Put(House, sides.Across(.14f), horizon - 62, .4f);
        stage.Put(Tree, sides.Across(.3f), horizon - 40, .5f);
        stage.Haze = 0;
        // Seals bask on the headland's rocks, and a canoe is out on the open water beyond the pier's end.
        stage.Put(Seal, sides.Across(.44f), horizon + 14, .46f, mirrored: !sides.FromLeft);
        stage.Put(Canoe, sides.Across(.72f), horizon + 66, .5f);
    }

    /// <summary>The far side of the bay: a low shore of dunes with its village strung along it, hazed by the distance.</summary>
    private static void FarShore(Stage stage, float horizon)
    {
        stage.Haze = .26f;
        stage.Paint(pen => pen.Shape($"M-10 {horizon + 8}V{horizon - 16}Q{stage.Width * .3f} {horizon - 30} {stage.Width * .6f} " +
            $"{horizon - 18}T{stage.Width + 10} {horizon - 12}V{horizon + 8}Z", Rgb(0xe9cf96)));
        // The town on the far shore stands in two overlapping rows, the back one higher up the slope and smaller.
        stage.Line(24, stage.Width - 24, horizon - 20, 30, .3f, Tree, House, Cypress, House, House);
        stage.Line(-4, stage.Width + 4, horizon - 12, 46, .4f, House, Cypress, House, Tree, House);
        stage.Haze = 0;
    }

    /// <summary>The harbour's breakwater out on the water, its beacon on the end and the swell breaking white along its foot.</summary>
    private static void Breakwater(Stage stage, float left, float right, float y) => stage.Paint(pen =>
    {
        pen.Shape($"M{left} {y}Q{left + 8} {y - 12} {left + 24} {y - 12}H{right}V{y + 4}H{left}Z", Stone.Mix(Cream, .3f), () =>
        {
            for (var x = left + 30; x < right; x += 18) pen.Line($"M{x} {y - 12}v16", Stone.Darker(.2f), .8f);
        });
        pen.Line($"M{left - 4} {y + 4}H{right}", White.Faded(.8f), 2.4f);
        pen.At(left + 22, y - 12, scale: .6f, draw: () =>
        {
            pen.Box(-9, -40, 18, 40, Red, 3, () => pen.Stripes(-9, 9, 10, Cream));
            pen.Box(-12, -48, 24, 8, Iron, 2);
            pen.Shape("M-6-48l6-10l6 10Z", Red.Darker(.1f));
            pen.Dot(0, -44, 3, Gold);
        });
    });

    /// <summary>The harbour's far arm, a stone mole across the water with its row of net sheds, faded by the distance.</summary>
    private static void HarbourArm(Stage stage, float end, float y)
    {
        stage.Haze = .22f;
        stage.Paint(pen => pen.Shape($"M-10 {y + 6}V{y - 6}H{end}q10 0 12 12Z", Stone.Mix(Cream, .3f), () =>
            pen.Line($"M-10 {y - 1}H{end + 8}", Stone.Darker(.2f), .8f)));
        stage.Line(6, end - 20, y - 6, 36, .4f, House, House, Cypress);
        stage.Haze = 0;
    }

    private static void HillTown(Stage stage, float end)
    {
        stage.Haze = .18f;
        // The hill runs down to the water's edge and ends on the rocks of its shore, not in a cliff cut off square.
        stage.Paint(pen => pen.Shape($"M-10 310V128Q{end * .3f} 100 {end * .55f} 170T{end - 14} 290Q{end - 2} 304 {end + 14} 310Z", Grass));
        // Its rocks are laid at fixed steps rather than by the dice, so that the shore leaves what the seed deals after it alone.
        stage.Paint(pen =>
        {
            for (var (x, i) = (end * .62f, 0); x < end + 18; x += 17 + i % 3 * 3, i++)
                pen.Shape(Path("M-22 0l6-15l13-6l17 5l8 16q-22 4-44 0Z").At(x, 314 + i % 2 * 5, 0, .55f + i % 3 * .06f),
                    Rgb(0xa59bb4).Mix(Stone, i % 4 * .2f));
        });
        stage.Line(14, end * .36f, 148, 44, .58f, Tree, Cypress);
        stage.Line(30, end * .36f, 200, 60, .54f, House);
        stage.Line(end * .58f, end * .68f, 224, 30, .62f, Tree, Cypress);
        stage.Line(10, end * .6f, 216, 38, .8f, Shrub);
        stage.Haze = .06f;
        stage.Put(ClockTower, end * .45f, 246, .78f);
        stage.Haze = 0;
    }

    private static void QuayWall(Stage stage, float end, float top) => stage.Paint(pen =>
    {
        var wall = new SKRect(-10, top + 2, end + 8, top + 30);
        pen.Gradient(Rect(0, top + 24, end + 8, 36), Navy.Faded(.45f), Navy.Faded(0));
        pen.Shape($"M-10 {top - 26}H{end - 8}l18 28H-10Z", Rgb(0xf3dfbb));
        pen.Shape(Rect(wall), Stone, () =>
        {
            pen.Masonry(wall, 9, Stone, stage.Dice);
            for (var x = 56; x < end - 20; x += 110)
            {
                pen.Shape(Arch(x, top + 32, 38, 24), Stone.Lighter(.4f));
                pen.Fill(Arch(x, top + 32, 28, 19), Navy.Darker(.2f));
            }
        });
        pen.Box(-10, top - 1, end + 22, 6, Cream);
        pen.Line($"M-6 {top + 30}{Repeat("q10 4 20 0", (int)end / 20 + 1)}", White.Faded(.8f), 2);
    });

    private static void Moorings(Stage stage, float left, float y)
    {
        stage.Paint(pen => pen.Tube($"M{left - 300} {y - 34}{Repeat("q75 26 150 0", (int)stage.Width / 150 + 2)}", Rope, 2.4f));
        for (var x = left; x < stage.Width; x += 150) stage.Put(MooringPost, x, y);
    }

    private static void Beach(Stage stage, float rise)
    {
        var width = stage.Width;
        var (start, pull, push, end) = SandEdge(width, rise);
        Figure sand = $"M{start.X} {start.Y}C{pull.X} {pull.Y} {push.X} {push.Y} {end.X} {end.Y}V640H-20Z";
        stage.Paint(pen =>
        {
            pen.Line(sand.At(0, -12), Rgb(0x9ff0e0).Faded(.35f), 26);
            pen.Line(sand.At(0, -13), White.Faded(.5f), 2);
            pen.Line(sand, White.Faded(.9f), 11);
        });
        stage.Earth(sand, Rgb(0xf2c470));
    }

    // The curve of the sands' top edge along the water, from the left of the picture to the right.
    private static (SKPoint Start, SKPoint Pull, SKPoint Push, SKPoint End) SandEdge(float width, float rise) =>
        (new(-20, 404 - rise), new(width * .3f, 386 - rise), new(width * .5f, 440 - rise), new(width + 20, 428 - rise));

    /// <summary>Where the sands' top edge lies at <paramref name="x"/>, so that what stands at the back of the beach stands on it.</summary>
    private static float SandTop(float width, float rise, float x)
    {
        var (start, pull, push, end) = SandEdge(width, rise);
        static float Along(float a, float b, float c, float d, float t) =>
            Numbers.Lerp(Numbers.Lerp(Numbers.Lerp(a, b, t), Numbers.Lerp(b, c, t), t), Numbers.Lerp(Numbers.Lerp(b, c, t), Numbers.Lerp(c, d, t), t), t);
        var (low, high) = (0f, 1f);
        for (var i = 0; i < 24; i++)
        {
            var middle = (low + high) / 2;
            if (Along(start.X, pull.X, push.X, end.X, middle) < x) low = middle;
            else high = middle;
        }
        return Along(start.Y, pull.Y, push.Y, end.Y, (low + high) / 2);
    }

    private static void Promenade(Stage stage, float corner)
    {
        Figure kerb = $"M{corner} 366Q{corner + 50} 470 {corner + 120} 630";
        Figure paving = $"M-10 366H{corner}Q{corner + 50} 470 {corner + 120} 630H-10Z";
        stage.Paint(pen =>
        {
            pen.Tube(kerb.At(9, 8), Stone.Darker(.25f), 14);
            pen.Clip(paving, () => Outdoors.Paving(pen, stage, 366, Scene.Height, Rgb(0xe8d0ae)));
            pen.Tube(kerb, Cream, 8);
        });
    }

    /// <summary>A family's pitch under a sunshade: a deckchair in its shade, a cool box and a ball beside it.</summary>
    private static void Shade(Spot spot)
    {
        spot.Put(Parasol, -4, -2);
        spot.Put(Deckchair, 22, 8);
        spot.Put(Person, -38, 12);
        spot.Put(CoolBox, 46, 18, .8f);
        spot.Put(BeachBall, -12, 26, .7f);
    }

    /// <summary>Walkers stopped in the shade of a sunshade, the cool box and the ball set down beside them.</summary>
    private static void ShadeByThePier(Spot spot)
    {
        spot.Put(Parasol, -4, -2);
        spot.Put(Person, -38, 12);
        spot.Put(CoolBox, 28, 14, .8f);
        spot.Put(BeachBall, -12, 26, .7f);
    }

    /// <summary>
    /// The ice-cream cart on the sand with a queue of two and a gull after the crumbs under the cart, not in front of the child, where
    /// it would stand across her face.
    /// </summary>
    private static void IceCreams(Spot spot)
    {
        spot.Put(IceCreamCart, 0, 0);
        spot.Put(Child, -46, 12);
        spot.Put(Shopper, 48, 10);
        spot.Put(Gull, 12, 26, .8f);
    }

    /// <summary>A fishing boat at its mooring buoy, a gull riding the swell beside it.</summary>
    private static void BoatAtBuoy(Spot spot)
    {
        spot.Put(FishingBoat, 0, 0);
        spot.Put(Buoy, -62, 8, .8f);
        spot.Put(Gull, 50, 10, .8f);
    }

    /// <summary>A rowing boat passing a buoy, a gull afloat in its wake.</summary>
    private static void Rowers(Spot spot)
    {
        spot.Put(RowingBoat, 0, 0);
        spot.Put(Buoy, 48, -10, .8f);
        spot.Put(Gull, -46, 8, .8f);
    }

    /// <summary>A family's picnic on the sand: a grandfather by the hamper, the mother sat on the rug and the dog off with a sandwich.</summary>
    private static void FamilyPicnic(Spot spot)
    {
        spot.Put(Grandad, -50, 2);
        spot.Put(Hamper, -24, 10, .8f);
        spot.Put(Picnicker, 26, 8);
        spot.Put(DogWithSandwich, 60, 22, .9f);
    }

    /// <summary>
    /// Children at their sandcastle, one kneeling to pat its walls, a paper windmill on its top and a starfish by the moat. They stand
    /// close in at its walls, so that the castle and its builders read as one knot and not two children either side of a heap of sand.
    /// </summary>
    private static void Sandcastling(Spot spot)
    {
        spot.Put(spot.OneOf(Crabber, RockPooler), -26, 4);
        spot.Stack(Sandcastle, Pinwheel, 0, 12, .7f);
        spot.Put(KneelingChild, 22, 14);
        spot.Put(Bucket, 14, 26, .8f);
        spot.Put(ShoreStarfish, -18, 28, .9f);
    }

    /// <summary>
    /// A sunbather come to her deckchair by a table in the shade. The group keeps to its own share of the sands, so that a
    /// neighbouring group's child never stands half behind her.
    /// </summary>
    private static void Sunbathing(Spot spot)
    {
        spot.Put(CafeTable, -8, -4, 1.1f);
        spot.Put(spot.OneOf(Granny, Person), -38, 8);
        spot.Put(Deckchair, 30, 10);
        spot.Put(BeachBall, 4, 18, .7f);
    }

    /// <summary>
    /// A walker and her child set down by the family's cool box, a hand on its lid, and their ball by their feet. The child keeps
    /// the walker company where the beach has only the one cool box and it stands under another knot's sunshade.
    /// </summary>
    private static void BeachPicnic(Spot spot)
    {
        spot.Put(CoolBox, -16, 6);
        spot.Put(spot.OneOf(Shopper, Person), 14, 10);
        spot.Put(Child, -38, 14, .95f);
        spot.Put(BeachBall, -2, 26, .7f);
    }

    /// <summary>Two children digging for crabs side by side, their bucket between them and the catch scuttling off.</summary>
    private static void Digging(Spot spot)
    {
        spot.Put(Child, -20, 10);
        // The castle is the hero's, whose children build it: these dig for crabs.
        spot.Put(BeachBall, -40, 24, .8f);
        // The beach's dog is the hero family's, off with their sandwich: here a second child kneels to dig beside the first.
        spot.Put(KneelingChild, 22, 14);
        spot.Put(Bucket, 2, 26, .8f);
        spot.Put(Crab, 44, 30, .75f);
    }

    private static void Gossip(Spot spot)
    {
        spot.Put(Person, -24, 8);
        spot.Put(Shopper, 22, 12);
        spot.Put(Gull, 4, 28, .9f);
    }

    private static void Sightseers(Spot spot)
    {
        spot.Put(Person, -28, 6);
        // Another knot of sightseers brings a child of its own, not one with a balloon: the sightseers stand close, and a balloon
        // held up beside the grown-up hangs in front of the face.
        spot.Put(spot.OneOf(ChildWithPinwheel, Child, RockPooler), 10, 14);
        spot.Put(Dog, 40, 26, .9f);
        spot.Put(Basket, -50, 28, .75f);
    }

    /// <summary>Walkers come down onto the sands with a child and their basket, the bucket set down by them: the beach's dog is the hero's.</summary>
    private static void BeachWalkers(Spot spot)
    {
        spot.Put(Person, -28, 6);
        spot.Put(spot.OneOf(ChildWithPinwheel, Child, RockPooler), 10, 14);
        spot.Put(Bucket, 34, 24, .8f);
        spot.Put(Basket, -50, 28, .75f);
    }

    private static void CatOnBarrel(Spot spot)
    {
        spot.Put(FishBarrel, -19, -1);
        spot.Stack(Barrel, Cat, 10, 7);
        spot.Put(RopeCoil, -19, 26);
    }

    /// <summary>The crates set down side by side, not stacked: a stack stands as tall as a child and hides the face behind it.</summary>
    private static void StackedCrates(Spot spot)
    {
        spot.Put(Crate, -18, 4);
        spot.Put(FruitCrate, 22, 12);
        spot.Put(Gull, -10, 30);
    }

    private static void SailorsCatch(Spot spot)
    {
        spot.Put(Anchor, 25, -2);
        spot.Put(Sailor, -22, 18);
        spot.Put(spot.OneOf(Cat, Dog), 22, 28);
    }

    private static void PottedFlowers(Spot spot)
    {
        spot.Stack(Crate, FlowerPot, 3, 1);
        spot.Put(Child, -31, 20);
        spot.Put(FlowerPot, 30, 23);
    }

    /// <summary>A crate of crabs set out for sale, one got loose on the boards, and the pelican come to see what is in it.</summary>
    private static void CrabsForSale(Spot spot)
    {
        spot.Put(CrabCrate, -19, 7);
        spot.Put(Pelican, 24, 15);
        spot.Put(Crab, -6, 28);
    }

    private static void LobsterPots(Spot spot)
    {
        spot.Stack(LobsterPot, LobsterPot, -19, 7);
        spot.Put(Pelican, 24, 15);
        spot.Put(Crab, -6, 28);
    }
}
