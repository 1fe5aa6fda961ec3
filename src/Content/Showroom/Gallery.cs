/*
 * Builds a showroom room in two stages. The constructor lays everything fixed onto a Site, in the
 * order shell, furnishings, booths, stands and labels, garden, and keeps the baked scenery, blocks
 * and dials. AddTo then puts those results into a world, along with walkways, checks and sound,
 * and installs the exhibits' working parts. Both stages use the same Spot for an exhibit, so baked
 * stands and live objects line up.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>A room of the showroom: its shell, its exhibits with their labels and booths, and the garden outside.</summary>
sealed class Gallery
{
    /// <summary>
    /// Also sets how far Plot reaches, where the idol's trap hangs and from how far off the owl can
    /// be handed back.
    /// </summary>
    public const float BoothDepth = 3;

    /// <summary>The doorway of an exhibit's booth, in the exhibit's terms.</summary>
    public static readonly Spot BoothDoor = new(new(0, 0, -Wall / 2), Size: new(1.2f, 2.3f, Wall));

    const float Wall = StationPlan.WallThickness;
    /// <summary>
    /// The band is 0.6 high. Dividing (0.25, 1) by that makes the picture 2.4 across for 0.6 up,
    /// the 4 to 1 of its 512 by 128 pixels.
    /// </summary>
    const float FriezeFoot = 3.6f, FriezeTop = 4.2f;

    static readonly Bounds Inside = new(new(-8, 0, -6), new(8, 4.3f, 6));
    /// <summary>
    /// A booth lies beyond the room's wall and has a wall of its own behind it, hence the depth
    /// plus two thicknesses. Static fields are set in the order written, so Inside has to stay
    /// above this and Windows.
    /// </summary>
    static readonly Bounds Plot = Inside.Grown(BoothDepth + 2 * Wall);
    static readonly Color Daylit = new(0.98f, 0.98f, 0.98f), Lamplight = new(0.1f, 0.08f, 0.045f);

    /// <summary>A train that runs round the room. It repeats upwards as often as the frieze is high, and so fills it.</summary>
    static readonly Material Frieze = new("Frieze")
    {
        TextureScale = new Vector2(0.25f, 1) / (FriezeTop - FriezeFoot),
        Texture = new(512, 128, canvas => canvas
            .Wash(new(0, 0, 512, 128), Color.Hex(0x8FC0DC), Color.Hex(0xEBDFBE))
            .Disc(420, 52, 20, Paper)
            .Shape("M0 84Q64 44 150 80T330 78T512 84V128H0Z", Color.Hex(0x93B77E))
            .Shape("M0 104Q128 80 256 100T512 104V128H0Z", Leaf)
            .Box(0, 116, 512, 12, Green)
            .Stamp(120, 110, BillboardModel.PaintTrain)) { Tiles = true },
    };

    static readonly Spot[] Windows = [.. new[] { -6f, -2, 2, 6 }
        .Select(x => new Spot(new(x, 1.25f, Inside.Min.Z - Wall / 2), Compass.South, new(1.7f, 2.6f, Wall)))];

    readonly (Spot Spot, Exhibit Exhibit)[] exhibits;
    readonly Scenery scenery;
    readonly IReadOnlyList<Block> blocks;
    readonly IReadOnlyList<Dial> dials;

    /// <summary>Bakes the room, which takes a moment and needs no world.</summary>
    public Gallery(Finish floor, Finish dado, Finish walls, (Spot Spot, Exhibit Exhibit)[] exhibits,
        Action<Site, RoomShell> furnish)
    {
        this.exhibits = exhibits;
        Spot[] booths = [.. exhibits.Where(each => each.Exhibit.HasBooth).Select(each => each.Spot)];
        // Holes must be known before a wall is built. The same list goes to the room and to the
        // booths, so both sides of a shared wall open at one place.
        Opening[] holes =
        [
            .. booths.Select(booth => new Opening(DoorOf(booth), OpeningKind.Doorway)),
            .. Windows.Select(window => new Opening(window, OpeningKind.Window)),
        ];

        var site = new Site().Floor(Plot);
        var room = new RoomShell(site, Inside, floor, Daylit, holes)
            .Lined(dado, 1.1f, walls, Timber.Walnut).Ceiled(new(Surfaces.Boarding, Cream), Timber.Walnut).Beamed(4, Green)
            .Walls(wall => wall.Moulding(FriezeFoot, FriezeTop, 0.015f, Frieze)
                .Moulding(FriezeFoot - 0.07f, FriezeFoot, 0.035f, Timber.Walnut))
            .Lit(LightFittings.Pendant(0.9f, 0.34f), Lamplight,
                new(-4.5f, -2.4f), new(0, -2.4f), new(4.5f, -2.4f), new(-4.5f, 2.4f), new(0, 2.4f), new(4.5f, 2.4f));
        furnish(site, room);
        foreach (var booth in booths)
            BuildBooth(site, booth, holes);
        foreach (var (spot, exhibit) in exhibits)
            Stage(site, spot, exhibit);
        // The last step that places anything. Build comes after it because the results have to
        // take in the finished site.
        LayOutGarden(site);
        (scenery, blocks, dials) = (site.Scenery.Build(), site.Blocks, site.Dials);
    }

    /// <summary>
    /// This and the next three give places at the foot of a wall, turned to face the room: North(2)
    /// is (2, 0, 6) looking south.
    /// </summary>
    public static Spot North(float x) => new(new(x, 0, Inside.Max.Z), Compass.South);

    public static Spot South(float x) => new(new(x, 0, Inside.Min.Z), Compass.North);

    public static Spot East(float z) => new(new(Inside.Max.X, 0, z), Compass.West);

    public static Spot West(float z) => new(new(Inside.Min.X, 0, z), Compass.East);

    public void AddTo(SceneObject root, int sceneIndex)
    {
        DevicePreferences.SetUpSwitches();
        ShowroomItems.SupplyForSavedGames();
        root.AddChild("Scenery").Add(new SceneryRenderer(scenery) { Power = 1 });
        Site.AddColliders(root, blocks);
        ClockHands.AddTo(root, dials);
        root.AddChild("Walkways").Add(new NavSurface { Extent = Plot });
        root.AddChild(new SceneObject("Checks")
        {
            Components = [new DravBuildIndexTester { buildIndexToCheck = sceneIndex }, new DravTagAndLayerHelper()],
        });
        SoundRig.AddTo(root);
        // With music off the source is still added and plays at volume 0. The preference is read
        // once, as the room is set up.
        var volume = DevicePreferences.MusicOn ? 0.5f : 0;
        root.AddChild("Ambience")
            .Add(new AudioSource { Clip = Sounds.Ambience, Loop = true, PlayWhenEnabled = true, Volume = volume });
        foreach (var (spot, exhibit) in exhibits)
            exhibit.Install(spot.Mark(root, exhibit.Title));
    }

    static Spot DoorOf(Spot booth) => new(booth.At(0, 0, BoothDoor.Position.Z), booth.Yaw, BoothDoor.Size);

    static void BuildBooth(Site site, Spot booth, Opening[] holes)
    {
        // The centre lies past the wall by half the depth. For a booth at North(0) and walls of
        // thickness w that is z = 6 + w + 1.5, so the space runs from 6 + w to 9 + w.
        var space = new Spot(booth.At(0, 0, -Wall - BoothDepth / 2), booth.Yaw, new(2.2f, 3, BoothDepth));
        new RoomShell(site, space.Bounds, Surfaces.Planks, Daylit.Shaded(0.9f), holes)
            .Lined(Surfaces.GreenTile, 1.1f, Surfaces.Brick, Timber.Walnut).Ceiled(Masonry.Whitewash, Timber.Walnut)
            .Lit(LightFittings.Pendant(0.35f, 0.22f), Lamplight.Shaded(1.8f), new Vector2(space.Position.X, space.Position.Z));
        site.Place(Joinery.DoorFrame(BoothDoor.Size, Timber.Walnut), DoorOf(booth).Position, booth.Yaw);
    }

    static void Stage(Site site, Spot spot, Exhibit exhibit)
    {
        site.Place(Label(exhibit), spot.At(0, exhibit.LabelHeight, 0), spot.Yaw);
        if (exhibit.Stand is { } stand)
            site.PlaceSolid(stand, spot);
        if (exhibit.Dressing is { } dressing)
            site.Place(dressing, spot.Position, spot.Yaw);
    }

    /// <summary>
    /// The picture's 512 by 176 and the frame's 1.5 by 0.516 are both about 2.91 to 1, so the
    /// lettering is not stretched. An exhibit needs at least two lines of words, or the index
    /// throws; a third would not be shown.
    /// </summary>
    static Model Label(Exhibit exhibit) => WallArt.Framed(new Texture(512, 176, canvas => canvas
        .Box(0, 0, 512, 176, Paper).Box(0, 0, 512, 70, Green).Box(0, 70, 512, 4, Brass)
        .Words(exhibit.Title.ToUpperInvariant(), 256, 36, 36, Text, spacing: 0.08f, within: 480)
        .Words(exhibit.Words[0], 256, 106, 26, DarkGreen, within: 488)
        .Words(exhibit.Words[1], 256, 144, 26, DarkGreen, within: 488)), new(1.5f, 0.516f), Brass);

    static void LayOutGarden(Site site)
    {
        site.Scenery.Daylight = new() { ToSun = new(-0.35f, 0.55f, -0.75f), Sun = new(0.42f, 0.37f, 0.24f) };
        site.Scenery.Focus = Plot;
        // The outer face of the window wall. The grass is 70 deep and centred 35 further out, so
        // it starts here; the slates stop here and leave the garden open to the sky.
        var eaves = Inside.Min.Z - Wall;
        site.Place(new ModelBuilder()
            .Quad(new(160, 70), new(0, -0.05f, eaves - 35), new Finish(Surfaces.Grass, Color.Hex(0x8FBF62)), new(-90, 0, 0))
            .Box(new Bounds(Plot.Min with { Y = Inside.Max.Y + 0.05f, Z = eaves }, Plot.Max with { Y = 4.6f }), Surfaces.Slate)
            .Each(9, (hills, i) => hills.Clump(new(17, 7 + i % 3 * 2, 10), new(i * 19 - 76, 0, -64), Leaf.Shaded(1.2f), true))
            .Build());
        // One frame serves all the windows because Windows gives them a single size.
        var frame = Joinery.Window(Windows[0].Size);
        foreach (var window in Windows)
            site.Place(frame, window.Position, window.Yaw).Place(Plants.WindowBox, window.At(0, -0.2f, 0.5f), window.Yaw);
        // Trees run from x = -28 to 28, at z = -20 and -26 by turns, with cherries at i = 1, 4 and
        // 7. Remainders and turns vary the rows without random numbers, so the garden comes out
        // the same at each bake.
        for (var i = 0; i < 9; i++)
        {
            site.Place(i % 3 == 1 ? Plants.CherryTree : Plants.Tree, new(i * 7 - 28, 0, -20 - i % 2 * 6), i * 70)
                .Place(Plants.Bush, new(i * 4 - 16, 0, -13 - i % 3), i * 50, 1.5f);
        }
    }
}
