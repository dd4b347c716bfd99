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
    public static readonly Theme Theme = new("Reef", [Mood.Noon, Mood.Morning], CoralGarden, Shipwreck, LostTemple, Cavern, KelpForest, Lagoon);

    private static readonly Prop[] Schooling = [Clownfish, Angelfish, Parrotfish];
    private static readonly Prop[] Growth = [BranchCoral, FanCoral, BrainCoral, Sponges, Anemone];
    private static readonly Group[] Finds = [Treasure, OctopusGarden, PearlBed, LostCargo];
    private static readonly Group[] Gardens = [ClownfishHome, SeahorseFan];
    private static readonly Group[] Heads = [CoralHead, FanHead];

    /// <summary>
    /// A coral garden between two reefs: a whale far overhead, the reefs' boulders framing the sides, and down the open channel
    /// between them a diver photographing a ray, a turtle hanging over a coral head while little fish clean its shell, and a school
    /// swirling round a sea fan on the sand, with kelp and coral banks at the near edges.
    /// </summary>
    private static void CoralGarden(Stage stage)
    {
        var (width, fish) = (stage.Width, stage.Dice.Shuffled(Schooling));
        var channel = stage.IsWide ? width * .46f : width / 2;
        Depths(stage);
        stage.Haze = .15f;
        if (stage.IsWide)
        {
            // The wide page's whale keeps further off, in the haze over the far reef, with pilot fish ahead of its nose and a shark
            // going the other way below it.
            stage.Haze = .3f;
            stage.Put(Whale, width * .64f, 146, 1.4f, mirrored: true);
            School(stage, fish[1], 4, width * .47f, 170, .72f, mirrored: true);
            stage.Put(Shark, 200, 206, .85f, mirrored: true);
        }
        else stage.Put(Whale, width * .64f, 192, 1.35f, mirrored: true);
        stage.Haze = 0;
        School(stage, Jellyfish, 3, stage.IsWide ? 250 : 128, 96, 1.05f);
        Ledge(stage, -20, 120, 240, 260);
        Ledge(stage, width - 130, width + 20, stage.IsWide ? 320 : 290, 190);
        School(stage, fish[0], 5, width - 170, 236, 1, mirrored: true);
        // The seahorse grazes in company at the foot of the reef, a pufferfish and little fish at the blades with it.
        if (stage.IsWide) stage.Place(262, 352, 1.25f, Grazers);
        else stage.Place(150, 338, 1.05f, Grazers);
        Ledge(stage, -20, 200, 390, 120);

        // The wide channel has room for a knoll of coral-grown rock in its middle, which its groups gather round: the diver and the
        // ray over its top, the turtle at its foot and the sea lion rolling past its shoulder.
        if (stage.IsWide) Ledge(stage, channel - 30, channel + 170, 322, 120);

        // The channel's three groups, one above another from the open water down to the sand.
        stage.Place(channel - (stage.IsWide ? 40 : 6), 296, 1.2f, Photographing);
        stage.Place(channel + 44, 462, 1.2f, CleaningStation);
        if (stage.IsWide)
        {
            // The wide channel's open water: a sea lion comes down to lie along the knoll's crest, nose to the ray's wing tip, so
            // that the diver's camera, the ray and the sea lion are one knot over the turtle's coral and not three strays.
            School(stage, fish[2], 4, 300, 250, 1);
            stage.Place(channel + 150, 318, 1.2f, SeaLionOnTheKnoll);
        }
        Seabed(stage, channel);
    }

    /// <summary>
    /// A school of <paramref name="fish"/> swimming close together round <paramref name="x"/>, <paramref name="y"/>, all one colour,
    /// so that a change to one colour can't leave two alike beside an odd one. It throws the dice a loose flock of as many would.
    /// </summary>
    private static void School(Stage stage, Prop fish, int count, float x, float y, float scale, bool mirrored = false)
    {
        for (var throws = 3 * count - 1; throws > 0; throws--) stage.Dice.NextSeed();
        stage.Put(SchoolOf(fish), x - (mirrored ? -1 : 1) * 36 * scale, y, scale, mirrored);
    }

    /// <summary>The school, or for jellyfish the bloom, that <paramref name="fish"/> swims in.</summary>
    private static Prop SchoolOf(Prop fish) =>
        fish.Method == ((Prop)Jellyfish).Method ? JellyfishBloom
        : fish.Method == ((Prop)Angelfish).Method ? AngelfishSchool
        : fish.Method == ((Prop)Parrotfish).Method ? ParrotfishSchool
        : ClownfishSchool;

    /// <summary>A diver holding a camera out at a ray gliding past, a clownfish peering in between them.</summary>
    private static void Photographing(Spot spot)
    {
        spot.Put(Diver, -46, -6, 1.05f);
        spot.Put(Ray, 48, 8, .95f);
        spot.Put(Clownfish, 8, 28, .6f);
    }

    /// <summary>A turtle hanging over a head of coral while little fish pick its shell clean.</summary>
    private static void CleaningStation(Spot spot)
    {
        spot.Put(BranchCoral, -26, 0, 1.1f);
        spot.Put(BrainCoral, 10, 8, 1.2f);
        spot.Put(Sponges, 40, 14, .8f);
        spot.Put(Turtle, 2, -62, 1.05f);
        // The little fish keep above its nose and its shell, clear of its head.
        spot.Put(spot.OneOf(Schooling), -60, -98, .5f);
        spot.Put(spot.OneOf(Schooling), 40, -86, .45f);
    }

    /// <summary>
    /// A school of little fish swirling round a sea fan no taller than the octopus beside it, a shoal going round it and three
    /// strays out of step, close about its blades.
    /// </summary>
    private static void SwirlingSchool(Spot spot)
    {
        spot.Put(FanCoral, 0, 0, 1);
        spot.Put(Urchin, 24, 12, .7f);
        spot.Put(Shoal, -30, -60, 1);
        spot.Put(spot.OneOf(Schooling), 38, -40, .6f);
        spot.Put(spot.OneOf(Schooling), 20, -86, .56f);
        spot.Put(spot.OneOf(Schooling), -38, -20, .58f);
    }

    /// <summary>
    /// An old ship settled on the sand, seen close: a reef's wall rises beyond its bow, a submarine's lamp picks it out from above, an
    /// octopus clings to its mast, a turtle swims over its deck and fish dart out of the hole in its hull, while in front two divers
    /// bring up the chest they found in it, between banks of coral and weed at the near edges.
    /// </summary>
    private static void Shipwreck(Stage stage)
    {
        var (width, dice, fish) = (stage.Width, stage.Dice, stage.Dice.Shuffled(Schooling));
        var wreckOnLeft = dice.Chance();
        var (sides, toBow) = (new Sides(width, wreckOnLeft), wreckOnLeft ? 1 : -1);
        var (x, size) = (sides.Across(stage.IsWide ? .3f : .38f), stage.IsWide ? 2.2f : 2f);
        const float keel = 470;

        // A point of the wreck's own drawing, which lies tipped 7 degrees towards its stern, as it stands in the picture.
        SKPoint OnWreck(float across, float up) => new(x + toBow * size * (across * .9925f + up * .1219f), keel + size * (up * .9925f - across * .1219f));

        Depths(stage);
        stage.Haze = .3f;
        stage.Line(-10, width + 10, 446, 54, .8f, Growth);
        // The shark cruises below the submarine with water between them, its fin clear of the hull, plainly bigger than the turtle
        // over the deck. On the wide page the sea lion has the water under the submarine, so the shark keeps to the open water
        // between it and the wreck's sail.
        stage.Put(Shark, sides.Across(stage.IsWide ? .5f : .68f), 250, stage.IsWide ? 1.7f : 1.3f, mirrored: wreckOnLeft);
        stage.Haze = 0;
        Ledge(stage, wreckOnLeft ? width - 118 : -20, wreckOnLeft ? width + 20 : 118, 178, 262, Stone.Basalt);
        // The jellyfish drift over the stern, out of the way of the submarine's hull.
        School(stage, Jellyfish, 3, sides.Across(stage.IsWide ? .52f : .4f), 78, .95f, mirrored: !wreckOnLeft);
        School(stage, fish[0], 5, sides.Across(.24f), 196, 1, mirrored: !wreckOnLeft);

        // The submarine is a boat with its crew inside, half again a diver's length and more, not a toy beside them.
        var sub = sides.Across(stage.IsWide ? .58f : .7f);
        stage.Paint(pen => pen.Gradient($"M{sub} 150L{OnWreck(-40, -110).X} 300L{OnWreck(60, -60).X} 360Z", Lamplight.Faded(.5f), Lamplight.Faded(0)));
        stage.Put(Submarine, sub, 150, stage.IsWide ? 1.8f : 2.5f, mirrored: wreckOnLeft).IsSupport = true;

        stage.Paint(pen => pen.At(x, keel + 6, () => pen.Shadow(100 * size)));
        stage.Clump(OnWreck(-112, 0).X, keel - 6, 30, 1.2f, Kelp);
        stage.Put(Wreck, x, keel, size, mirrored: !wreckOnLeft);
        var (yard, deck, hole) = (OnWreck(4, -128), OnWreck(-62, -110), OnWreck(40, -2));
        stage.Put(Octopus, yard.X, yard.Y + 4, 1.05f);
        stage.Put(Turtle, deck.X, deck.Y, 1f, mirrored: !wreckOnLeft);
        School(stage, fish[1], 4, hole.X + toBow * 70, hole.Y - 52, .8f, mirrored: !wreckOnLeft);
        // The wide page's open water beyond the wreck: a sea lion or a manta comes into the submarine's light, and a whale passes far
        // off above them in the haze.
        if (stage.IsWide)
        {
            stage.Haze = .3f;
            stage.Put(Whale, sides.Across(.9f), 92, 1.9f, mirrored: !wreckOnLeft);
            stage.Haze = 0;
            stage.Place(sides.Across(.74f), 286, 1f, MantaGlide, SeaLions);
            // Under the open water, where the far growth is only a row of tufts, a head of coral with its fish stands off the bow.
            stage.Place(sides.Across(.58f), 452, Staging.BackScale * 1.25f, CoralHead);
        }
        stage.Put(Pufferfish, sides.Across(.86f), 470, 1.05f, mirrored: wreckOnLeft);

        // The chest is the divers', so the groups round them hold the other finds.
        Group[] around = [.. Gardens, .. Heads, PearlBed, LostCargo];
        stage.Middle(sides.Across(.02f), sides.Across(.98f), 532, around);
        School(stage, fish[2], 3, sides.Across(.64f), 462, .85f, mirrored: wreckOnLeft);
        if (stage.IsWide)
        {
            // The wide page's sand beyond the wreck has a near knot of its own, so that the open side isn't bare: a ray resting by a
            // head of coral, and the amphora spilt beside them.
            stage.Place(sides.Across(.68f), Scene.Height - 40, Staging.MiddleScale * 1.45f, Heads);
            stage.Place(sides.Across(.8f), Scene.Height - 22, Staging.MiddleScale * 1.6f, RestingRay);
            stage.Place(sides.Across(.93f), Scene.Height - 14, Staging.MiddleScale * 1.5f, SpiltJar);
        }
        // The divers' group stands in from the edge, clear of the banks, so that neither diver is hidden whichever side they take.
        stage.Place(sides.Across(stage.IsWide ? .32f : .42f), Scene.Height - 16, Staging.HeroScale * (stage.IsWide ? 1.25f : 1), Raising);
        stage.Put(Kelp, sides.Across(-.01f), 624, 3);
        stage.Put(Kelp, sides.Across(1.01f), 628, 2.6f);
        CoralBank(stage, sides.Across(.05f), 606, 1.5f);
        CoralBank(stage, sides.Across(.95f), 610, 1.3f);
        // With its fish gone about in schools the water over the stern would lie bare: a manta glides high over it with its pilot
        // fish, and seahorses graze on the reef's wall beyond the bow.
        if (!stage.IsWide) stage.Place(sides.Across(.16f), 104, 1.05f, MantaGlide);
        stage.Place(sides.Across(stage.IsWide ? .97f : .92f), 318, 1, Grazers);
    }

    /// <summary>
    /// The ruin of a temple on the sand, seen from near its steps: a reef's wall on its open side and more ruins far off in the haze,
    /// a diver lighting its doorway, its goddess still standing between its columns with an amphora and a school of fish in the bays
    /// beside her, a turtle gliding over its roof, seahorses in the weed at its foot, and right in front a fallen column with a crab on it beside an urn that an eel looks out of.
    /// </summary>
    private static void LostTemple(Stage stage)
    {
        var (width, dice, fish) = (stage.Width, stage.Dice, stage.Dice.Shuffled(Schooling));
        var templeOnLeft = dice.Chance();
        var (sides, open) = (new Sides(width, templeOnLeft), templeOnLeft ? 1 : -1);
        var (x, size) = (sides.Across(stage.IsWide ? .34f : .4f), 2.1f);
        const float steps = 468;

        Depths(stage);
        FarRuins(stage, sides.Across(stage.IsWide ? .6f : .72f), 450);
        // The far reef's crest shows either side of the temple, which would hide what grew behind it.
        stage.Haze = .3f;
        stage.Line(-10, x - 74 * size, 446, 54, .8f, Growth);
        stage.Line(x + 74 * size, width + 10, 446, 54, .8f, Growth);
        stage.Haze = 0;
        Ledge(stage, templeOnLeft ? width - 110 : -20, templeOnLeft ? width + 20 : 110, 214, 226);
        // Jellyfish drift down the reef's side, clear of the ruin.
        stage.Flock(Jellyfish, 2, sides.Across(.95f), 150, .9f, mirrored: !templeOnLeft);
        // The open water over the ruin holds both of its swimmers: a manta gliding high over the reef's side, and a turtle swimming
        // over the roof with water plainly between them, so that neither looks as if it lay on the stone.
        stage.Place(sides.Across(.72f), 92, 1.15f, MantaGlide);
        stage.Flock(fish[2], 4, sides.Across(.32f), 86, .9f, mirrored: templeOnLeft);
        stage.Place(x - open * 40, 132, 1.15f, Swimmers);
        stage.Flock(fish[0], 5, sides.Across(.84f), 250, 1, mirrored: templeOnLeft);
        if (stage.IsWide) stage.Put(Shark, sides.Across(.66f), 250, 1.1f, mirrored: templeOnLeft);

        stage.Haze = .1f;
        stage.Put(SunkenTemple, x, steps, size, mirrored: !templeOnLeft);
        stage.Haze = 0;
        // The temple still holds its goddess on her plinth in the middle bay, an amphora stood against a column in the bay on the
        // diver's side and a school of little fish living over the weed in the other, and coral has taken hold along its roof.
        var floor = steps - 15 * size;
        stage.Perch(Statue, x, floor, 1.75f, mirrored: dice.Chance());
        stage.Perch(SunkenJar, x + open * 34 * size, floor, 1.5f, mirrored: !templeOnLeft);
        stage.Put(fish[1], x + open * 34 * size, steps - 68 * size, .72f, mirrored: dice.Chance());
        stage.Flock(fish[2], 3, x - open * 34 * size, steps - 56 * size, .62f, mirrored: templeOnLeft);
        stage.Perch(BrainCoral, x - open * 52 * size, steps - 98 * size, .8f);
        stage.Perch(Sponges, x + open * 44 * size, steps - 98 * size, .8f);
        stage.Put(LampDiver, x + open * 150 * size * .62f, steps - 58, 1.15f, mirrored: templeOnLeft);
        stage.Place(x - open * 56 * size, steps + 8, Staging.MiddleScale, SeahorseWeed);

        // The crab is the fallen column's and the amphora the temple's, so the groups round them hold finds without either.
        Group[] around = [.. Gardens, .. Heads, PearlBed];
        stage.Middle(sides.Across(.02f), sides.Across(.98f), 536, around);
        // The manta over the reef is the temple's ray, so the sand before the steps holds a column still standing instead.
        stage.Place(sides.Across(.5f), 506, Staging.MiddleScale * 1.15f, StandingColumn);
        if (stage.IsWide) stage.Place(sides.Across(.8f), 330, 1.3f, SeaLions, Grazers);
        stage.Place(sides.Across(stage.IsWide ? .7f : .62f), Scene.Height - 14, Staging.HeroScale, Ruins);
        stage.Put(Kelp, sides.Across(-.01f), 624, 3.1f);
        stage.Put(Kelp, sides.Across(1.01f), 630, 2.5f);
        CoralBank(stage, sides.Across(.05f), 606, 1.5f);
        CoralBank(stage, sides.Across(.95f), 608, 1.3f);
    }

    /// <summary>Broken columns of another ruin far off in the haze, some still holding up a stretch of their lintel.</summary>
    private static void FarRuins(Stage stage, float x, float foot)
    {
        var stone = stage.Mood.Water[2].Mix(Navy, .25f).Faded(.45f);
        stage.Paint(pen =>
        {
            foreach (var (across, height) in ((float, float)[])[(-60, 150), (-24, 150), (12, 96), (48, 128), (84, 60)])
                pen.Fill(Rect(x + across - 8, foot - height, 16, height), stone);
            pen.Fill(Rect(x - 72, foot - 162, 76, 14), stone);
            pen.Fill(Rect(x - 84, foot - 8, 190, 10), stone);
        });
    }

    /// <summary>
    /// The mouth of an undersea cave seen from inside it: its roof and both walls frame the open water like a window, the reef's crest
    /// lies far off in the light beyond, where a shark cruises past and a manta and a turtle come in over the coral, creatures shelter
    /// on the far wall's shelves, and in front a submarine has settled on the floor with its diver lighting the chest they found there.
    /// </summary>
    private static void Cavern(Stage stage)
    {
        var (width, dice, fish) = (stage.Width, stage.Dice, stage.Dice.Shuffled(Schooling));
        var openOnLeft = dice.Chance();
        var sides = new Sides(width, openOnLeft);
        var inwards = openOnLeft ? 1 : -1;

        Depths(stage);
        stage.Haze = .3f;
        stage.Line(-10, width + 10, 446, 54, .8f, Growth);
        // A shark cruising past far out beyond the mouth, paled by the distance and still larger than anything inside.
        stage.Put(Shark, sides.Across(.46f), 150, 1.2f, mirrored: !openOnLeft);
        stage.Haze = 0;

        // The cave's wall on the far side from the mouth, with its roof running out over the top of the picture, and the near
        // pillar of the mouth on the open side with its own overhang, so that the open water is a window between the two.
        CaveRoof(stage, sides.Across(1.04f), sides.Across(.4f));
        CaveWall(stage, sides.Across(1), 110, 44, 470);
        CaveRoof(stage, sides.Across(-.04f), sides.Across(.3f));
        var (ledge, jut) = CaveWall(stage, sides.Across(0), 98, 62, 470, garden: 250);
        stage.Place(sides.Across(.87f), 190, 1.1f, Grazers);
        // A shoal sheltering under the roof's edge, where it meets the open water.
        stage.Flock(fish[0], 5, sides.Across(.62f), 196, .9f, mirrored: openOnLeft);
        // A manta and a turtle come in through the mouth, low over the rocks, the turtle out beyond the manta's head and well clear
        // over the diver.
        stage.Place(sides.Across(.44f), 272, 1.05f, MantaGlide);
        stage.Place(sides.Across(.66f), 316, 1.1f, Swimmers);
        stage.Flock(fish[2], 4, sides.Across(.32f), 392, .85f, mirrored: !openOnLeft);
        // A ray glides in low over a head of coral on the floor of the mouth, and a garden grows on a ledge of the near pillar, drawn in
        // from the shelf's lip so that none of it stands out over the water.
        stage.Place(sides.Across(.6f), 428, 1.05f, Gliding);
        stage.Place(sides.Across(0) + inwards * (jut - 58), ledge + 3, 1f, ClownfishHome, SeahorseFan);

        // The chest, the pot and the submarine are the hero's, so the groups behind them hold the other finds.
        Group[] around = [.. Gardens, SpiltJar, PearlBed, .. Heads];
        stage.Back(sides.Across(.22f), sides.Across(.8f), 470, [.. Gardens, .. Heads, PearlBed]);
        stage.Middle(sides.Across(.02f), sides.Across(.98f), 526, around);
        stage.Place(sides.Across(.8f), Scene.Height - 34, Staging.MiddleScale * 1.2f, around);
        stage.Place(sides.Across(.48f), Scene.Height - 18, Staging.HeroScale * 1.2f, Find);
        stage.Put(Kelp, sides.Across(-.01f), 624, 3.2f);
        stage.Put(Kelp, sides.Across(.05f), 630, 2.4f);
        CoralBank(stage, sides.Across(.94f), 604, 1.6f);
    }

    /// <summary>A ray gliding in low over a head of coral, little fish scattering ahead of it.</summary>
    private static void Gliding(Spot spot)
    {
        spot.Put(BranchCoral, -20, 40, .9f);
        spot.Put(Sponges, 14, 44, .8f);
        spot.Put(Ray, 0, 0, 1.1f);
        spot.Put(spot.OneOf(Schooling), 44, -14, .6f);
        spot.Put(spot.OneOf(Schooling), 54, 10, .55f);
    }

    /// <summary>
    /// An old ship's cannon come to rest on the cave floor, that the submarine's diver has found and holds a lamp over, a lobster
    /// pot fallen beside it with a crab caught in it, sponges growing behind and a starfish on the sand. The cave keeps no chest of
    /// gold, as the garden and the wreck do. The submarine rests beyond them, twice the diver's length, so that it reads as a boat,
    /// not a toy.
    /// </summary>
    private static void Find(Spot spot)
    {
        spot.Put(Submarine, 50, -56, 1.3f);
        // The diver hangs over the chest, higher than the coral heads behind it, so that none of them stands in front of its face.
        spot.Put(LampDiver, -56, -100, .6f);
        spot.Put(Sponges, -50, -4, .9f);
        spot.Put(Cannon, -6, 6, 1.05f);
        spot.Stack(LobsterPot, Crab, 44, 12, .8f);
        spot.Put(Urchin, -34, 22, .7f);
        spot.Put(Starfish, 14, 28, .8f);
    }

    /// <summary>
    /// A kelp forest seen from among its stems: near fronds cut by the edges frame the picture, far stands fade into the canopy that
    /// floats under the surface, a nearer stand rises on the open side with seahorses grazing on it, a turtle swims down the clearing
    /// with its shoal over a diver photographing a ray, groups of finds and coral crowd the sand between the holdfasts, and right in front a sea lion swoops round a
    /// diver who has come down to the kelp's roots.
    /// </summary>
    private static void KelpForest(Stage stage)
    {
        var (width, dice, fish) = (stage.Width, stage.Dice, stage.Dice.Shuffled(Schooling));
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float floor = 344;

        Depths(stage);
        // The far stands rise from the far edge of the clearing into the canopy, faded by the water between, and leave the clearing
        // open down its middle to smaller stands further off still.
        stage.Haze = .5f;
        stage.Line(sides.Across(.24f), sides.Across(.76f), floor - 14, 34, 1.4f, Kelp);
        stage.Haze = .36f;
        stage.Earth(stage.Ground(floor - 12, roll: 10), Rgb(0xf4bc58).Mix(stage.Mood.Water[0], .3f));
        stage.Line(sides.Across(-.04f), sides.Across(.3f), floor, 46, 2.5f, Kelp);
        stage.Line(sides.Across(.72f), sides.Across(1.04f), floor, 46, 2.5f, Kelp);
        Canopy(stage, .3f, 22);
        stage.Haze = .2f;
        stage.Line(-10, width + 10, floor + 6, 40, .75f, Growth);
        // A nearer stand on the open side, where seahorses hold on and little fish nibble the blades.
        stage.Haze = .12f;
        stage.Clump(sides.Across(.9f), floor + 44, 44, 3.5f, Kelp);
        stage.Haze = 0;
        stage.Earth(stage.Ground(floor + 30, roll: 16), Rgb(0xf4bc58).Mix(stage.Mood.Water[0], .12f));
        Canopy(stage, 0, 6);

        // Down the clearing a turtle swims with its shoal over the diver photographing a ray, near enough that they read as one
        // knot of swimmers and far enough apart that each can change on its own; the grazers keep to the stand across from the hero.
        stage.Place(sides.Across(.44f), 196, 1.3f, Swimmers);
        // The ray glides high enough over the coral rock below that its wings stay clear of the rock's corals.
        stage.Place(sides.Across(.54f), 268, 1.15f, Photographing);
        School(stage, fish[2], 5, sides.Across(.24f), 250, .95f, mirrored: heroOnLeft);
        stage.Place(sides.Across(.84f), 262, 1.2f, Grazers);

        // The sand between the holdfasts holds knots rather than a strewing: on the clearing's open side a rock grown over with coral
        // with a bell and a moray's amphora lost at its foot, and nearer still the lost pots. The hero's side is left to the sea lion
        // swooping over the diver.
        School(stage, fish[1], 3, sides.Across(.62f), floor + 2, .85f, mirrored: !heroOnLeft);
        Ledge(stage, sides.Left(.5f, 1.06f), sides.Right(.5f, 1.06f), floor + 4, 96, Stone.Holdfast, crest: 62, bare: true);
        stage.Place(sides.Across(.62f), floor + 58, Staging.BackScale * 1.1f, CoralRock);
        stage.Place(sides.Across(.72f), 432, Staging.MiddleScale, BellHoard);
        stage.Place(sides.Across(.8f), Scene.Height - 46, Staging.MiddleScale * 1.2f, Creels);
        // Behind the hero a low bank of the holdfasts' rock runs in from the near fronds under the sea lion and the diver, so they
        // swim over rock and not over an open strip of sand.
        Ledge(stage, sides.Left(-.06f, .58f), sides.Right(-.06f, .58f), 428, 74, Stone.Holdfast, crest: 150, bare: true);
        // On the hero's side, between the diver and the near fronds, a rock of anemones gives the sea lion a group to play by.
        stage.Place(sides.Across(.15f), 472, Staging.MiddleScale * 1.05f, AnemoneRock);
        School(stage, fish[0], 4, sides.Across(.15f), 418, .9f, mirrored: heroOnLeft);
        stage.Place(sides.Across(.4f), Scene.Height - 16, Staging.HeroScale * 1.05f, Holdfast);

        // The near fronds frame the picture from the edges, the one on the hero's side the taller.
        stage.Put(Kelp, sides.Across(-.07f), 650, 5.8f);
        stage.Put(Kelp, sides.Across(1.08f), 650, 5f);
        CoralBank(stage, sides.Across(.95f), 610, 1.4f);
    }

    /// <summary>
    /// A diver come down to the kelp's roots to an amphora lying among the sponges and corals round its holdfast, while a sea lion
    /// swoops round close behind with its ball.
    /// </summary>
    private static void Holdfast(Spot spot)
    {
        // The kelp's holdfast grips a low rock on the sand, furred with weed, that the finds lie round.
        spot.Paint(pen =>
        {
            var rock = Stone.Holdfast.Light.Mix(Stone.Holdfast.Dark, .45f);
            pen.At(-20, 14, () => pen.Shadow(130));
            pen.Shape("M-136 16Q-142-24-106-40Q-72-58-30-44Q10-62 52-40Q90-22 86 16Q40 28-24 26Q-98 28-136 16Z", rock, () =>
            {
                pen.Fill(Oval(-84, -18, 7, 4) + Oval(-40, -4, 5, 3) + Oval(30, -20, 6, 3.6f) + Oval(60, 0, 4, 2.6f), rock.Darker(.25f));
                pen.Line("M-124-6Q-84-38-30-32Q20-44 74-18", rock.Lighter(.2f), 3);
            });
        });
        // The diver hangs over the middle of the group, whichever way it faces, so that the near fronds at the edge never hide them.
        spot.Put(Kelp, -84, 8, 1.3f);
        spot.Put(Sponges, -100, 6, .8f);
        // The amphora lies a reach ahead of the diver's hands, its tipped mouth clear of the mask, so the diver reads as reaching
        // for it and not as looking into it.
        spot.Put(SunkenJar, -64, 8, 1.1f);
        // The rock's face is grown over up to the frame's edge, low growth that stays clear of the diver's head, so that it doesn't
        // read as a bare dome.
        spot.Put(BrainCoral, 44, -10, .9f);
        spot.Put(Anemone, 74, 0, .7f);
        spot.Put(Anemone, -22, -10, .7f);
        spot.Put(Clam, 12, 2, .7f);
        // Held well up off the sand, fins clear of it, so that the diver reads as swimming down to the find and not as lying on the floor.
        spot.Put(StoopingDiver, 22, -84);
        spot.Put(SeaLion, -30, -122, .7f);
    }

    /// <summary>
    /// A lobster pot lost off a boat with the anchor that held it leaning on it and the boat's bell beside it, a crab on top and a
    /// hermit crab come to look: a second pot would read as the first one copied.
    /// </summary>
    private static void Creels(Spot spot)
    {
        spot.Put(Anchor, -46, 4, .9f);
        spot.Stack(LobsterPot, Crab, -16, 6, .9f);
        spot.Put(ShipsBell, 24, 10, .9f);
        spot.Put(HermitCrab, 48, 24, .8f);
        spot.Put(Anemone, -2, 24, .7f);
    }

    /// <summary>A rock on the sand grown over with coral and sponge, little fish about its top.</summary>
    private static void CoralRock(Spot spot)
    {
        spot.Paint(pen =>
        {
            var rock = Rgb(0x9a88cc).Mix(Rgb(0x5f93b8), .4f);
            pen.At(0, 8, () => pen.Shadow(84));
            pen.Shape("M-46 8Q-50-22-22-34Q6-44 32-28Q52-12 46 8Q30 18-4 16Q-34 16-46 8Z", rock, () =>
                pen.Fill(Oval(-16, -8, 5, 3.2f) + Oval(-4, 0, 3.2f, 2.2f) + Oval(20, -12, 4, 2.6f), rock.Darker(.28f)));
        });
        spot.Put(BranchCoral, -24, -26, 1.05f);
        spot.Put(FanCoral, 18, -28, .95f);
        spot.Put(Sponges, 42, 10, .8f);
        spot.Put(BrainCoral, -44, 12, .8f);
        spot.Put(Anemone, 6, 16, .75f);
        spot.Put(spot.OneOf(Schooling), 4, -92, .6f);
    }

    /// <summary>A boulder on the sand grown over with anemones, a clownfish at home in them and sponges at its foot.</summary>
    private static void AnemoneRock(Spot spot)
    {
        spot.Paint(pen =>
        {
            var rock = Rgb(0x9a88cc).Mix(Rgb(0x5f93b8), .7f);
            pen.At(0, 8, () => pen.Shadow(76));
            pen.Shape("M-42 8Q-46-18-20-30Q8-40 30-24Q46-10 40 8Q26 16-4 14Q-30 14-42 8Z", rock, () =>
                pen.Fill(Oval(-14, -6, 4.5f, 3) + Oval(18, -10, 3.6f, 2.4f), rock.Darker(.28f)));
        });
        spot.Put(Anemone, -18, -22, 1.05f);
        spot.Put(Anemone, 16, -24, .9f);
        spot.Put(Clownfish, 0, -58, .7f);
        spot.Put(Sponges, 40, 10, .75f);
        spot.Put(BrainCoral, -40, 12, .75f);
    }

    /// <summary>A ship's bell fallen in the sand beside an amphora that a moray looks out of, shells and an urchin round them.</summary>
    private static void BellHoard(Spot spot)
    {
        spot.Put(ShipsBell, 22, 6);
        spot.Put(EelUrn, -26, 14, .8f);
        spot.Put(Clam, 34, 20, .8f);
        spot.Put(Starfish, -50, 22, .75f);
        spot.Put(Urchin, 44, 4, .6f);
    }

    /// <summary>The kelp's blades where they reach the surface and float, hanging down from the top of the picture.</summary>
    private static void Canopy(Stage stage, float shade, float drop)
    {
        var dice = stage.Dice;
        stage.Paint(pen =>
        {
            for (var x = dice.Between(-20, 10); x < stage.Width + 20; x += dice.Between(22, 40))
            {
                var green = Evergreen.Mix(Lime, dice.Between(.1f, .6f)).Mix(stage.Mood.Water[1], shade);
                pen.Shape(Path("M-2 0Q-14 20-4 38T-4 76Q-8 90 2 104Q2 90 7 76Q12 58 5 40T3 0Z")
                    .At(x, dice.Between(-30, -10) + drop, dice.Around(0, 18), dice.Between(.55f, 1)), green);
            }
        });
    }

    /// <summary>
    /// The shallow lagoon inside the reef, seen from just under its surface: a band of sky and the sunlit top of a palm islet above
    /// the water line, and near overhead a rowing boat lying at the surface, its rower at the divers' scale and its snorkeller
    /// hanging under it. The islet's sand slopes down into the water on its side, where the seahorses graze among weed and coral;
    /// beyond, a shark patrols the reef's crest and a manta glides in over the hero's side. The bed holds two big heads of coral with
    /// lanes of sand between, fish schooling round them, and right in front a diver has come down to a chest of gold by an old
    /// amphora that a turtle is nosing at, with an arch of the reef's rock cut by the near corner and kelp at the other edge.
    /// </summary>
    private static void Lagoon(Stage stage)
    {
        var (width, dice, fish) = (stage.Width, stage.Dice, stage.Dice.Shuffled(Schooling));
        var heroOnLeft = dice.Chance();
        var sides = new Sides(width, heroOnLeft);
        const float floor = 340;

        Depths(stage);
        Pinnacle(stage, sides.Across(.4f), floor);
        stage.Haze = .22f;
        stage.Earth(stage.Ground(floor - 8, roll: 10), Rgb(0xf8cf70).Mix(stage.Mood.Water[0], .3f));
        // The reef's crest beyond has a head of coral here and there, not a hedge of them.
        stage.Clump(sides.Across(.2f), floor + 2, 30, .75f, Growth);
        stage.Clump(sides.Across(.58f), floor, 24, .65f, Growth);
        stage.Haze = 0;
        // The islet's sand runs down under the water on the far side from the hero, from the surface to the bed: the lagoon's
        // shallows, which the light reaches all the way down.
        var islet = sides.Across(.9f);
        IsletShallows(stage, sides, islet);
        stage.Earth(stage.Ground(floor + 26, roll: 16), Rgb(0xf8cf70).Mix(stage.Mood.Water[0], .14f));
        AboveTheSurface(stage, sides, islet);
        // A shark patrols low along the reef's crest with its pilot fish, and a manta glides in high over the hero's side.
        stage.Place(sides.Across(.4f), floor - 26, 1.2f, Patrol);
        stage.Place(sides.Across(.17f), Surface + 112, 1.05f, MantaGlide);
        // Off the islet a rowing boat lies at the surface near overhead, its snorkeller hanging under it looking down: near, so that
        // its rower is drawn at the scale of the diver below and not as a speck far off.
        stage.Place(sides.Across(.56f), Surface, 2.3f, Snorkelling);

        // The islet's slope is a tumble of its pale rock down to the bed, which holds the grazers among the corals that grow on
        // it, and the lagoon's fish gather over it.
        Ledge(stage, sides.Left(.8f, 1.06f), sides.Right(.8f, 1.06f), 206, 150, Stone.Limestone, crest: 60, bare: true);
        School(stage, fish[0], 4, sides.Across(.8f), 222, .9f, mirrored: !heroOnLeft);
        stage.Place(sides.Across(.8f), 336, 1.1f, Grazers);
        // Higher up the slope, where the sun comes through, weed and coral grow in the shallows with a little fish among them.
        stage.Place(sides.Across(.92f), 238, Staging.MiddleScale, Shallows);

        // The bed: two big heads of coral with sand between, each with its fish schooling round it, and a crab at a shell on the
        // lane between them.
        stage.Place(sides.Across(.2f), 452, Staging.MiddleScale * 1.35f, Knoll);
        School(stage, fish[1], 4, sides.Across(.26f), 372, .85f, mirrored: heroOnLeft);
        stage.Place(sides.Across(.66f), 404, Staging.MiddleScale * 1.15f, Knoll);
        School(stage, fish[2], 3, sides.Across(.6f), 330, .75f, mirrored: !heroOnLeft);
        stage.Place(sides.Across(.44f), 418, Staging.MiddleScale * 1.1f, ShellVisitors);
        // Right in front, the hero: the diver, the turtle and the find.
        stage.Place(sides.Across(.4f), Scene.Height - 24, Staging.HeroScale * 1.3f, TurtleAndTreasure);
        stage.Put(Kelp, sides.Across(-.01f), 624, 2.6f);
        // A garden at the kelp's foot on the hero's side, and a head of coral beyond the shell on the lane.
        stage.Place(sides.Across(.1f), 590, Staging.MiddleScale * 1.15f, Gardens);
        stage.Place(sides.Across(.4f), floor + 30, Staging.MiddleScale * .9f, Heads);
        // Through the arch, the sand beyond it has an anemone of its own with its clownfish.
        stage.Place(sides.Across(.89f), 600, Staging.MiddleScale, ClownfishHome);
        RockArch(stage, sides);
        // Jellyfish drift in under the surface over the hero's side, between the manta and the boat.
        School(stage, Jellyfish, 3, sides.Across(.34f), Surface + 46, .8f);
    }

    /// <summary>
    /// A diver come down to a chest of gold lying by an old amphora on the sand, lifting its lid, while a turtle noses at the
    /// amphora's mouth and a hermit crab comes to look.
    /// </summary>
    private static void TurtleAndTreasure(Spot spot)
    {
        spot.Put(TreasureChest, -26, 4, .95f);
        spot.Put(SunkenJar, 28, 6, .95f);
        spot.Put(StoopingDiver, -44, -64, .8f);
        spot.Put(Turtle, 56, -50, .85f);
        spot.Put(HermitCrab, 6, 22, .7f);
        spot.Put(Starfish, -74, 20, .7f);
    }

    /// <summary>A crab come to an open clam on the sand, a starfish and an urchin at their feet.</summary>
    private static void ShellVisitors(Spot spot)
    {
        spot.Put(Clam, -8, 0, 1.05f);
        spot.Put(Crab, 26, 8, .8f);
        spot.Put(Starfish, -36, 12, .75f);
        spot.Put(Urchin, 12, 18, .6f);
    }

    /// <summary>
    /// An arch of the reef's pale rock at the near corner on the islet's side, cut by the frame, the water and sand showing through it
    /// and coral grown on its top.
    /// </summary>
    private static void RockArch(Stage stage, Sides sides)
    {
        float X(float share) => sides.Across(share);
        var rock = Stone.Reef.Light.Mix(Stone.Reef.Dark, .4f);
        Figure hole = $"M{X(.99f)} 640Q{X(.985f)} 540 {X(.95f)} 502Q{X(.9f)} 466 {X(.85f)} 492Q{X(.8f)} 512 {X(.795f)} 560Q{X(.79f)} 604 {X(.8f)} 640";
        stage.Paint(pen =>
        {
            pen.At(X(.88f), 612, () => pen.Shadow(130));
            pen.Shape($"M{X(.67f)} 640Q{X(.655f)} 530 {X(.7f)} 480Q{X(.71f)} 440 {X(.77f)} 428Q{X(.8f)} 404 {X(.86f)} 408" +
                      $"Q{X(.9f)} 390 {X(.95f)} 398Q{X(1f)} 378 {X(1.08f)} 386V640H{X(.99f)}Q{X(.985f)} 540 {X(.95f)} 502" +
                      $"Q{X(.9f)} 466 {X(.85f)} 492Q{X(.8f)} 512 {X(.795f)} 560Q{X(.79f)} 604 {X(.8f)} 640Z", rock, () =>
            {
                // Shaded under the span and down the inside of its legs, lit along its crest, cracked and grown with pink and green
                // weed in patches, as the reef's boulders are.
                pen.Tube(hole, rock.Darker(.35f), 22);
                pen.Tube(hole, rock.Darker(.18f), 44);
                pen.Line($"M{X(.675f)} 560Q{X(.67f)} 480 {X(.77f)} 432Q{X(.86f)} 400 {X(.95f)} 402Q{X(1f)} 384 {X(1.06f)} 390", rock.Lighter(.32f), 5);
                pen.Fill(Oval(X(.72f), 580, 9, 5) + Oval(X(.74f), 500, 6, 4) + Oval(X(.88f), 430, 8, 4.5f) + Oval(X(1.03f), 470, 7, 4) +
                         Oval(X(1.03f), 590, 8, 5), rock.Darker(.26f));
                pen.Fill(Puff(X(.9f), 404, 40, 9, 12), Pink.Faded(.6f));
                pen.Fill(Puff(X(.7f), 470, 24, 8, 10), Lime.Faded(.55f));
            });
        });
        stage.Perch(stage.Dice.OneOf((Prop)BranchCoral, FanCoral), X(.8f), 424, 1.2f);
        stage.Perch(stage.Dice.OneOf((Prop)BrainCoral, Sponges), X(.95f), 402, 1.05f);
        stage.Perch(Anemone, X(.72f), 604, 1.1f);
        // An octopus sits out on its span, unless the lagoon has one already.
        if (!stage.Holds(Octopus)) stage.Perch(Octopus, X(.88f), 412, .7f);
        stage.Perch(BrainCoral, X(.83f), 614, .8f);
        stage.Perch(Sponges, X(1f), 608, .9f);
    }

    /// <summary>A knoll of the lagoon's pale rock grown over with coral, with a little fish over it.</summary>
    private static void Knoll(Spot spot)
    {
        spot.Paint(pen =>
        {
            var rock = Stone.Limestone.Light.Mix(Stone.Limestone.Dark, .45f);
            pen.At(0, 10, () => pen.Shadow(96));
            pen.Shape("M-56 10Q-60-20-30-36Q0-48 34-32Q60-16 54 10Q36 20-4 18Q-40 18-56 10Z", rock, () =>
                pen.Fill(Oval(-20, -8, 5, 3.2f) + Oval(-6, 2, 3.2f, 2.2f) + Oval(24, -14, 4, 2.6f), rock.Darker(.22f)));
        });
        spot.Put(spot.OneOf(BranchCoral, FanCoral), -26, -28, 1.05f);
        spot.Put(BrainCoral, 18, -30, .9f);
        spot.Put(spot.OneOf(Sponges, Anemone), 44, -12, .75f);
        spot.Put(Anemone, -40, 14, .7f);
        spot.Put(spot.OneOf(BrainCoral, Anemone), -8, -6, .65f);
        spot.Put(Sponges, 14, 16, .7f);
        spot.Put(spot.OneOf(Schooling), 0, -96, .6f);
    }

    /// <summary>Sponges and a little coral on the islet's sunlit slope, a little fish nosing among them.</summary>
    private static void Shallows(Spot spot)
    {
        spot.Put(Sponges, -30, 0, .8f);
        spot.Put(BrainCoral, 6, 6, .8f);
        spot.Put(spot.OneOf(Schooling), 34, -18, .6f);
        spot.Put(Anemone, -10, 20, .7f);
    }

    // The lagoon's water line, which the sky and the islet's top stand above.
    private const float Surface = 150;

    /// <summary>A rowing boat lying at the surface, its snorkeller hanging face down under it, little fish about them.</summary>
    private static void Snorkelling(Spot spot)
    {
        spot.Put(RowingBoat, 0, 4, 1);
        spot.Put(Diver, 6, 50, .5f);
        spot.Put(spot.OneOf(Schooling), -44, 30, .36f);
        spot.Put(spot.OneOf(Schooling), 50, 50, .34f);
    }

    /// <summary>The islet's sand where it runs down under the water from the surface to the lagoon's bed.</summary>
    private static void IsletShallows(Stage stage, Sides sides, float islet) => stage.Paint(pen =>
    {
        // Warm sand, sunlit where it comes up to the surface and shaded into the blue where it goes down, its face towards the
        // lagoon darker than its back, with bright ripples of light thrown on it from the surface.
        var (sand, inwards) = (Rgb(0xf8cf70).Mix(stage.Mood.Water[0], .12f), sides.FromLeft ? -1 : 1);
        Figure edge = $"M{islet + inwards * 124} 346Q{islet + inwards * 88} {Surface + 70} {islet + inwards * 48} {Surface + 8}";
        pen.Shape($"M{islet + inwards * 124} 346Q{islet + inwards * 88} {Surface + 70} {islet + inwards * 48} {Surface + 8}" +
                  $"H{sides.Across(1.06f)}V346Z", sand, () =>
        {
            pen.Gradient(Rect(-10, Surface, stage.Width + 20, 250), Rgb(0xfff4c8).Faded(.45f), stage.Mood.Water[2].Faded(.3f));
            foreach (var (wide, shade) in ((float, float)[])[(44, .12f), (24, .14f), (10, .16f)])
                pen.Tube(edge, sand.Darker(.2f).Faded(shade), wide);
            for (var i = 0; i < 5; i++)
            {
                pen.Line($"M{islet + inwards * (102 - i * 12)} {306 - i * 40}q{-inwards * 18} 5 {-inwards * 36} 0", sand.Darker(.2f), 1.4f);
                pen.Line($"M{islet + inwards * (92 - i * 12)} {292 - i * 40}q{-inwards * 15} -5 {-inwards * 30} 0", Rgb(0xfffae0).Faded(.6f), 1.6f);
            }
        });
    });

    /// <summary>
    /// The band above the water line: the sky, a cloud or two and the top of the palm islet, with the surface's bright underside
    /// along the line.
    /// </summary>
    private static void AboveTheSurface(Stage stage, Sides sides, float islet) => stage.Paint(pen =>
    {
        var (dice, mood, inwards) = (stage.Dice, stage.Mood, sides.FromLeft ? -1 : 1);
        pen.Gradient(Rect(-1, -1, stage.Width + 2, Surface + 2), mood.Sky);
        pen.Glow(sides.Across(.2f), 30, 90, Rgb(0xfff6cf).Faded(.7f));
        pen.Dot(sides.Across(.2f), 30, 16, Rgb(0xfffbe2));
        foreach (var x in (float[])[.36f, .62f])
            pen.Fill(Puff(sides.Across(x + dice.Around(0, .03f)), dice.Between(26, 44), 34, 10, 5), White.Mix(mood.Sky[1], .08f));
        // The islet: a hump of sand with two palms leaning out over the water.
        var sand = Rgb(0xf8cf70);
        pen.Shape($"M{islet + inwards * 80} {Surface + 2}Q{islet + inwards * 30} {Surface - 26} {islet - inwards * 40} {Surface - 28}" +
                  $"H{sides.Across(1.08f)}V{Surface + 2}Z", sand);
        foreach (var (reach, lean, tall) in ((float, float, float)[])[(0, 14, 44), (-44, -8, 36)])
        {
            var (foot, top) = (new SKPoint(islet + inwards * reach, Surface - 24), new SKPoint(islet + inwards * (reach + lean), Surface - 24 - tall));
            pen.Tube($"M{foot.X} {foot.Y}Q{foot.X + inwards * lean * .2f} {foot.Y - tall * .6f} {top.X} {top.Y}", Wood.Darker(.1f), 6);
            for (var leaf = 0; leaf < 6; leaf++)
            {
                var angle = -160 + leaf * 34;
                pen.Shape(Path("M0 0Q14-10 34-2Q18 0 0 4Z").At(top.X, top.Y, angle, .8f), Evergreen.Mix(Lime, .35f));
            }
        }
        // The surface seen from below: a bright wavering line, and the light it lets through.
        pen.Fill($"M-10 {Surface - 3}{Repeat("q20 -6 40 0", (int)stage.Width / 40 + 2)}V{Surface + 6}H-10Z", mood.Water[0].Lighter(.3f));
        pen.Fill($"M-10 {Surface + 6}{Repeat("q20 8 40 0", (int)stage.Width / 40 + 2)}V{Surface + 12}H-10Z", White.Faded(.35f));
    });

    private static void Depths(Stage stage)
    {
        var (dice, water) = (stage.Dice, stage.Mood.Water);
        var far = water[2].Mix(Navy, .4f);
        stage.Paint(pen =>
        {
            pen.Gradient(Rect(-1, -1, stage.Width + 2, 520), water[0].Mix(water[1], .3f), water[1], water[2], far);
            pen.Glow(stage.Width * .45f, -20, 260, White.Faded(.5f));
            for (var x = dice.Between(0, 60); x < stage.Width + 100; x += dice.Between(90, 140))
            {
                pen.Gradient($"M{x} 0h{dice.Between(20, 44)}l-50 430h-90Z", White.Faded(.24f), White.Faded(0));
                pen.Fill(Puff(x - 40, 470, 70, dice.Between(90, 200), 13), far.Faded(.35f));
            }
            for (var i = 0; i < stage.Width / 7; i++)
            {
                var x = dice.Between(0, stage.Width);
                var y = dice.Around(190 + MathF.Sin(x / 90) * 44, 20);
                pen.Fill(Path("M6 0Q0-5-5 0l-4-3v6l4-3Q0 5 6 0Z").At(x, y, MathF.Cos(x / 90) * 26, dice.Between(.6f, 1)), far.Faded(.2f));
            }
            pen.Fill($"M-10 0V12{Repeat("q20 12 40 0", (int)stage.Width / 40 + 2)}V0Z", White.Faded(.4f));
            for (var bubble = 0; bubble < stage.Width / 12; bubble++)
                pen.Line(Circle(dice.Between(0, stage.Width), dice.Between(20, 440), dice.Between(1.5f, 4.5f)), White.Faded(.45f), 1);
        });
        stage.Earth(stage.Ground(452, roll: 26), Rgb(0xf4bc58).Mix(water[0], .12f));
        stage.Paint(pen => pen.Gradient(Rect(-1, 400, stage.Width + 2, 130), water[2].Faded(0), water[2].Faded(.6f), water[1].Faded(0)));
    }

    /// <summary>A pile of boulders that widens downwards, with coral on top and in its cracks.</summary>
    /// <remarks>A <paramref name="crest"/> of corals along its top, this far apart, and more grown in its cracks unless it is bare.</remarks>
    private static void Ledge(Stage stage, float left, float right, float top, float height, Stone? stone = null, float crest = 34, bool bare = false)
    {
        var (dice, rock) = (stage.Dice, stone ?? Stone.Reef);
        stage.Paint(pen => pen.At((left + right) / 2, top + height + 8, () => pen.Shadow((right - left) * .7f)));
        stage.Line(Math.Max(left + 26, 24), Math.Min(right - 22, stage.Width - 20), top + 10, crest, 1.2f, Growth);
        for (float y = top + 24, spread = 0; y < top + height; y += 32, spread += 4)
        {
            var boulders = (int)((right - left) / 52) + 1;
            if (spread > 0 && !bare && dice.Chance(.7f)) stage.Perch(dice.OneOf(Growth), dice.Between(left, right), y - 12, .9f);
            stage.Paint(pen =>
            {
                foreach (var i in dice.Shuffled(Enumerable.Range(0, boulders)))
                {
                    var x = Numbers.Lerp(left + 26 - spread, right - 26 + spread, i / (boulders - 1f));
                    pen.At(dice.Around(x, 7), dice.Around(y, 4), () => Boulder(pen, dice, rock), dice.Around(0, 14), mirror: dice.Chance());
                }
            });
        }
    }

    /// <summary>The stone that a place's boulders are of, between two shades.</summary>
    private sealed record Stone(SKColor Light, SKColor Dark)
    {
        /// <summary>The reef's own rock, grown over violet and blue.</summary>
        public static readonly Stone Reef = new(Rgb(0x9a88cc), Rgb(0x5f93b8));

        /// <summary>Dark rock, grey-green with weed, as round an old wreck.</summary>
        public static readonly Stone Basalt = new(Rgb(0x8a9aa6), Rgb(0x5f8a80));

        /// <summary>The pale limestone of a shallow lagoon.</summary>
        public static readonly Stone Limestone = new(Rgb(0xe2cfa6), Rgb(0xc49c78));

        /// <summary>The brown rock that a kelp forest's holdfasts grip, furred with weed.</summary>
        public static readonly Stone Holdfast = new(Rgb(0xb09a86), Rgb(0x6f8a78));

        /// <summary>The slate of a cave's walls.</summary>
        public static readonly Stone Slate = new(Rgb(0x6f7ca6), Rgb(0x4f6f8c));
    }

    private static void Boulder(Pen pen, Dice dice, Stone? stone = null)
    {
        var rock = (stone ?? Stone.Reef).Light.Mix((stone ?? Stone.Reef).Dark, dice.Share());
        pen.Shape("M-36 6Q-38-16-18-23Q6-30 26-18Q41-6 35 14Q24 31-6 29Q-32 26-36 6Z", rock, () =>
        {
            pen.Fill(Oval(-12, 4, 4, 2.6f) + Oval(-3, 10, 2.6f, 1.8f) + Oval(16, -2, 3, 2), rock.Darker(.28f));
            if (dice.Chance()) pen.Fill(Puff(dice.Around(0, 14), -22, 20, 9, 9), dice.OneOf(Pink, Lime, Teal).Faded(.65f));
        });
    }

    /// <summary>What lies on the sand down the channel, between two banks of coral and weed that frame the picture.</summary>
    private static void Seabed(Stage stage, float channel)
    {
        var width = stage.Width;
        if (stage.IsWide)
        {
            // The wide page's sand between the banks holds a row of finds behind a diver who has come upon the chest.
            CoralBank(stage, 470, 500, 1.1f);
            stage.Back(150, width - 150, 488, [.. Gardens, .. Heads]);
            stage.Middle(140, width - 140, 530, [.. Gardens, .. Heads, PearlBed, LostCargo]);
            stage.Place(channel - 150, 560, 1.25f, SwirlingSchool);
            stage.Place(width * .6f, Scene.Height - 16, Staging.HeroScale * 1.4f, Salvage);
            stage.Place(width * .8f, Scene.Height - 14, Staging.MiddleScale * 1.2f, SpiltJar);
            // The sand beyond the find, under the near reef, has a head of coral of its own with a school swirling over it.
            stage.Place(width * .9f, 540, Staging.MiddleScale * 1.3f, Heads);
            stage.Flock(Angelfish, 4, width * .86f, 462, .9f, mirrored: true);
        }
        else
        {
            // Right in front on the sand down the channel an octopus keeps a giant clam, with the school round its fan beside it.
            stage.Place(channel - 74, 566, 1.35f, SwirlingSchool);
            stage.Place(width - 190, Scene.Height - 30, Staging.HeroScale, Hoard);
        }
        stage.PutOnce(Starfish, width - 206, 594, 1.1f);
        stage.Put(Kelp, 8, 620, 2.3f);
        stage.Put(Kelp, width - 6, 620, 2);
        CoralBank(stage, 56, 596, 1.35f);
        CoralBank(stage, width - (stage.IsWide ? 70 : 56), 600, 1.5f);
    }

    /// <summary>
    /// The cave's roof: a slab of slate along the top edge that sags from the wall and thins out towards the mouth, stone icicles
    /// hanging from its underside, the longest by the wall.
    /// </summary>
    private static void CaveRoof(Stage stage, float wall, float mouth)
    {
        var (dice, slate) = (stage.Dice, Stone.Slate);
        var edge = new List<SKPoint>();
        for (var share = 0f; share <= 1; share += .08f) edge.Add(new(Numbers.Lerp(wall, mouth, share), Numbers.Lerp(64, 6, share) + dice.Around(0, 4)));
        stage.Paint(pen =>
        {
            var rock = slate.Light.Mix(slate.Dark, .55f);
            pen.Shape($"M{wall} -10{string.Concat(edge.Select(point => FormattableString.Invariant($"L{point.X} {point.Y}")))}L{mouth} -10Z", rock, () =>
            {
                pen.Tube($"M{wall} 24{string.Concat(edge.Select(point => FormattableString.Invariant($"L{point.X} {point.Y * .4f}")))}", rock.Lighter(.12f), 3);
                pen.Tube($"M{edge[0].X} {edge[0].Y}{string.Concat(edge.Skip(1).Select(point => FormattableString.Invariant($"L{point.X} {point.Y}")))}", rock.Darker(.3f), 8);
            });
            foreach (var (point, share) in edge.Select((point, i) => (point, i / (edge.Count - 1f))).SkipLast(1))
                Icicle(pen, dice.Around(point.X, 4), point.Y - 2, Numbers.Lerp(30, 8, share) * dice.Between(.5f, 1), rock.Darker(.2f));
        });
    }

    /// <summary>
    /// A wall of the cave, stepping out from the edge of the picture in flat shelves of slate one over another: each shelf's lip is lit
    /// from the mouth, its face lined along the grain, its underside dark with stone icicles where it juts past the shelf below, and
    /// weed and coral grow on the shelves.
    /// </summary>
    /// <remarks>
    /// The shelf nearest the height of a <paramref name="garden"/> juts out furthest, a stage wide enough for a group to grow on.
    /// </remarks>
    /// <returns>That shelf's top and how far its lip juts out from the edge.</returns>
    private static (float Y, float Reach) CaveWall(Stage stage, float edge, float reach, float top, float foot, float garden = 0)
    {
        var (dice, slate, inwards) = (stage.Dice, Stone.Slate, edge < stage.Width / 2 ? 1 : -1);
        var shelves = new List<(float Y, float Reach)>();
        for (var y = top; y < foot; y += dice.Between(54, 72)) shelves.Add((y, reach * dice.Between(.6f, 1)));
        var widest = shelves.Index().MinBy(shelf => Math.Abs(shelf.Item.Y - garden)).Index;
        if (garden > 0) shelves[widest] = (shelves[widest].Y, reach * 1.12f);
        float X(float across) => edge + inwards * across;
        float Under(int shelf) => shelf + 1 < shelves.Count ? shelves[shelf + 1].Y : foot + 40;

        stage.Paint(pen =>
        {
            pen.At((X(-30) + X(reach)) / 2, foot + 30, () => pen.Shadow(reach));
            for (var i = 0; i < shelves.Count; i++)
            {
                var ((y, jut), bottom) = (shelves[i], Under(i));
                var face = slate.Light.Mix(slate.Dark, dice.Between(.25f, .75f));
                // A boulder of the wall: a lumpy top, a rounded nose where it juts out and an undercut below it, cracked rather than
                // grained, so that the wall reads as rock and not as stacked slabs.
                var (middle, high) = ((y + bottom) / 2, y - (i % 2 == 0 ? 8 : 4));
                Figure crest = $"M{X(-30)} {y + 6}Q{X(jut * .3f)} {high} {X(jut * .6f)} {y + 2}Q{X(jut - 6)} {y - 4} {X(jut)} {y + 14}";
                pen.Shape($"M{X(-30)} {y + 6}Q{X(jut * .3f)} {high} {X(jut * .6f)} {y + 2}Q{X(jut - 6)} {y - 4} {X(jut)} {y + 14}" +
                          $"Q{X(jut + 4)} {middle} {X(jut - 16)} {bottom}H{X(-30)}Z", face, () =>
                {
                    pen.Fill(Oval(X(jut * .55f), bottom + 2, jut * .7f, 12), face.Darker(.3f));
                    for (var grain = y + 18; grain < bottom - 12; grain += 16)
                    {
                        var at = jut - 10 - dice.Between(0, 30);
                        pen.Line($"M{X(at)} {grain}l{inwards * -6} 5l{inwards * 2} 7", face.Darker(.28f), 1.4f);
                    }
                    pen.Fill(Oval(X(jut * .35f), y + 14, 6, 3.5f) + Oval(X(jut * .7f), middle, 4.5f, 3), face.Darker(.2f));
                });
                pen.Line(crest, face.Lighter(.3f), 3);
            }
            for (var i = 0; i < shelves.Count - 1; i++)
                for (var across = shelves[i + 1].Reach + 6; across < shelves[i].Reach - 6; across += dice.Between(8, 14))
                    Icicle(pen, X(across), Under(i) - 1, dice.Between(10, 22), slate.Dark.Darker(.15f));
        });
        foreach (var (y, jut) in shelves.Skip(1))
            if (dice.Chance(.8f)) stage.Perch(dice.OneOf(Growth), X(dice.Between(16, jut - 18)), y + 3, .85f);
        return shelves[widest];
    }

    /// <summary>A stone icicle hanging from rock overhead, <paramref name="length"/> long.</summary>
    private static void Icicle(Pen pen, float x, float y, float length, SKColor rock) =>
        pen.Fill($"M{x - length * .22f} {y}Q{x - 1} {y + length * .5f} {x} {y + length}Q{x + 1} {y + length * .5f} {x + length * .22f} {y}Z", rock);

    /// <summary>A reef's pinnacle far off in the haze, rising from the crest to half the water's height.</summary>
    private static void Pinnacle(Stage stage, float x, float foot)
    {
        var rock = stage.Mood.Water[2].Mix(Navy, .3f).Faded(.5f);
        stage.Paint(pen => pen.Fill($"M{x - 90} {foot}Q{x - 70} {foot - 120} {x - 30} {foot - 150}Q{x - 6} {foot - 196} {x + 26} {foot - 170}Q{x + 70} {foot - 120} {x + 100} {foot}Z", rock));
    }

    private static void CoralBank(Stage stage, float x, float y, float scale)
    {
        stage.Clump(x, y - 8, 34 * scale, scale, Growth);
        stage.Rocks(x - 36 * scale, x + 50 * scale, y + 8, scale * .7f, Violet.Darker(.1f));
    }

    /// <summary>An amphora lying where it fell on the sand, a hermit crab come to look in it and a sponge growing beside it.</summary>
    private static void SpiltJar(Spot spot)
    {
        spot.Put(Sponges, -28, -2, .85f);
        spot.Put(SunkenJar, 6, 6);
        spot.Put(HermitCrab, 34, 20, .8f);
        spot.Put(Urchin, -8, 24, .7f);
    }

    /// <summary>
    /// Two divers at the chest they found in the wreck, one on each side of it: one tipped head down and lifting its lid, the other
    /// hanging across from them with a camera on the find.
    /// </summary>
    private static void Raising(Spot spot)
    {
        spot.Put(TreasureChest, 0, 0, 1.05f);
        spot.Put(StoopingDiver, -62, -66, .88f);
        spot.Put(Diver, 84, -88, .86f);
        spot.Put(Clam, -60, 18, .7f);
        spot.Put(Crab, 40, 20, .6f);
    }

    /// <summary>
    /// An octopus at home beside the giant clam it keeps, one arm over the shell's lip, a crab and a starfish come to look at the
    /// pearl and a sponge behind them. The garden keeps no chest of gold: that is the wreck's find. The octopus keeps to the middle
    /// of the group so that the banks at the near edges never hide its face.
    /// </summary>
    private static void Hoard(Spot spot)
    {
        spot.Put(Sponges, -70, -4, .8f);
        spot.Put(Clam, 30, 0, 1.25f);
        spot.Put(Octopus, -32, -2, 1f);
        spot.Put(Crab, 0, 20, .7f);
        spot.Put(Starfish, 78, 14, .8f);
    }

    /// <summary>A fallen column with a crab sitting on it, beside an urn that an eel looks out of.</summary>
    private static void Ruins(Spot spot)
    {
        spot.Stack(FallenColumn, Crab, -34, 2, .75f);
        spot.Put(EelUrn, 40, 12, .9f);
        spot.Put(Starfish, -70, 18, .8f);
        spot.Put(Anemone, 2, 20, .7f);
    }

    /// <summary>A ray settled on the sand beside an open clam, a pufferfish hanging over the two and a starfish at their feet.</summary>
    private static void RestingRay(Spot spot)
    {
        spot.Put(Clam, -30, 6, .9f);
        spot.Put(Ray, 8, -6, 1.05f);
        spot.Put(Starfish, 36, 12, .8f);
        spot.Put(Pufferfish, -10, -46, .9f);
        spot.Put(Anemone, -52, 10, .7f);
    }

    /// <summary>A column of the temple still standing in the sand, a pufferfish nosing round its top and shells at its foot.</summary>
    private static void StandingColumn(Spot spot)
    {
        spot.Put(Clam, -30, 6, .9f);
        spot.Put(BrokenColumn, 4, 2, 1.3f);
        spot.Put(Starfish, 32, 12, .8f);
        spot.Put(Pufferfish, 30, -56, .9f);
        spot.Put(Anemone, -52, 10, .7f);
    }

    /// <summary>Seahorses holding on in a clump of weed, a little one among the blades.</summary>
    private static void SeahorseWeed(Spot spot)
    {
        spot.Put(Kelp, -12, 4, 1.1f);
        spot.Put(Kelp, 14, 8, .9f);
        spot.Put(Seahorse, -6, -52);
        spot.Put(Seahorse, 22, -30, .5f);
        spot.Put(BrainCoral, 30, 14, .7f);
    }

    /// <summary>A manta gliding over the lagoon with little fish riding under its wings.</summary>
    private static void MantaGlide(Spot spot)
    {
        spot.Put(Manta, 0, 0, 1.1f);
        spot.Put(spot.OneOf(Schooling), -28, 30, .7f);
        spot.Put(spot.OneOf(Schooling), 26, 44, .6f);
        spot.Put(spot.OneOf(Schooling), 48, 34, .55f);
    }

    /// <summary>A shark cruising with its pilot fish keeping station under its nose.</summary>
    private static void Patrol(Spot spot)
    {
        spot.Put(Shark, 0, 0, 1.1f);
        spot.Put(spot.OneOf(Schooling), 44, 28, .5f);
        spot.Put(spot.OneOf(Schooling), 22, 36, .45f);
    }

    /// <summary>A sea lion at play, rolling through a shoal that scatters round it, little fish darting ahead of its nose.</summary>
    private static void SeaLions(Spot spot)
    {
        spot.Put(SeaLion, 0, 0);
        spot.Put(Shoal, -100, -22, .9f);
        spot.Put(spot.OneOf(Schooling), 100, 16, .7f);
        spot.Put(spot.OneOf(Schooling), 118, -6, .6f);
        spot.Put(spot.OneOf(Schooling), -10, -48, .6f);
        spot.Put(Jellyfish, -40, 96, .7f);
    }

    /// <summary>A sea lion stretched along a knoll's top, little fish darting round its nose and a shoal over its back.</summary>
    private static void SeaLionOnTheKnoll(Spot spot)
    {
        spot.Put(SeaLion, 0, 0);
        spot.Put(Shoal, 20, -70, .8f);
        spot.Put(spot.OneOf(Schooling), 104, 10, .65f);
        spot.Put(spot.OneOf(Schooling), -96, -30, .6f);
    }

    /// <summary>
    /// The find in front: a diver stooping over the chest an octopus has wrapped its arms round, the anchor it lay by, a crab and a
    /// clam in the sand round them.
    /// </summary>
    private static void Salvage(Spot spot)
    {
        spot.Put(Anchor, -78, -4, .9f);
        spot.Put(TreasureChest, -14, 14, 1.1f);
        spot.Put(Octopus, -50, 26, .85f);
        spot.Put(StoopingDiver, 38, -70);
        spot.Put(BrainCoral, 50, 22, .8f);
        spot.Put(Clam, 16, 32, .7f);
        spot.Put(Crab, 76, 30, .7f);
    }

    /// <summary>A seahorse holding on to a kelp stem, a pufferfish and little fish nibbling at the blades round it.</summary>
    private static void Grazers(Spot spot)
    {
        spot.Put(Seahorse, 0, 0, 1.1f);
        spot.Put(Pufferfish, 44, 18, .9f);
        spot.Put(spot.OneOf(Schooling), -40, -20, .7f);
        spot.Put(spot.OneOf(Schooling), 30, -34, .6f);
    }

    /// <summary>A turtle with a shoal in its wake and a clownfish ahead.</summary>
    private static void Swimmers(Spot spot)
    {
        spot.Put(Turtle, 0, 0, 1.1f);
        spot.Put(Shoal, -58, -26, .8f);
        spot.Put(Clownfish, 50, 22, .8f);
    }

    /// <summary>A head of coral with the little fish that live round it.</summary>
    private static void CoralHead(Spot spot)
    {
        spot.Put(BranchCoral, -22, 0, 1.1f);
        spot.Put(BrainCoral, 10, 12, 1.2f);
        spot.Put(spot.OneOf(Schooling), -12, -46, .7f);
        spot.Put(spot.OneOf(Schooling), 24, -30, .6f);
        spot.Put(Anemone, 36, 22, .8f);
    }

    private static void FanHead(Spot spot)
    {
        spot.Put(FanCoral, -6, 0, 1.2f);
        spot.Put(Sponges, 26, 10);
        spot.Put(spot.OneOf(Schooling), -28, -40, .7f);
        spot.Put(Urchin, -28, 22, .7f);
        spot.Put(Starfish, 14, 28, .8f);
    }

    private static void ClownfishHome(Spot spot)
    {
        spot.Put(Anemone, -4, 8, 1.1f);
        spot.Put(Clownfish, 8, -22, .8f);
        spot.Put(BrainCoral, 32, 16, .8f);
        spot.Put(Starfish, -30, 24);
    }

    private static void SeahorseFan(Spot spot)
    {
        spot.Put(FanCoral, -18, 4);
        spot.Put(Seahorse, 18, -12);
        spot.Put(Clam, 22, 22);
        spot.Put(Urchin, -30, 26, .7f);
    }

    private static void Treasure(Spot spot)
    {
        spot.Put(Sponges, 28, 4);
        spot.Put(TreasureChest, -8, 14);
        spot.Put(Crab, 26, 26, .8f);
    }

    private static void OctopusGarden(Spot spot)
    {
        spot.Put(SunkenJar, 28, 8);
        spot.Put(Octopus, -8, 20);
        spot.Put(Urchin, 34, 26, .7f);
    }

    private static void PearlBed(Spot spot)
    {
        spot.Put(BranchCoral, 14, 8);
        spot.Put(Clam, -14, 20, 1.15f);
        spot.Put(Urchin, 24, 24, .8f);
    }

    private static void LostCargo(Spot spot)
    {
        spot.Put(Anchor, -22, 12, 1.1f);
        spot.Put(SunkenJar, 36, 16);
        spot.Put(HermitCrab, -26, 30, .8f);
    }
}
