/*
 * Builds a stand that hands out one design of tile, and keeps its looks in step with its stock.
 * AddTo puts together the lectern, the stacks and the TileSelector that the player clicks, and
 * returns the selector to TileJob, which switches and refills it. The selector's tileAmount is the
 * one record of the stock: OnFrame reads it at every frame, so taking and refilling need not tell
 * the stand.
 */
namespace BranchLine.Content;

/// <summary>An oak stand with a sample of one design on its lectern, and the stock on its shelf.</summary>
sealed class TileStand(TileSelector selector, SceneObject[] stacks, string name) : Component
{
    const float ShelfHeight = 0.2f;

    /// <summary>
    /// Both wordings are made once, so that OnFrame builds no strings.
    /// </summary>
    readonly string offer = Offer(name);
    readonly string apology = $"No more {name} tiles";

    public static TileSelector AddTo(SceneObject parent, TileDesign design, Spot spot)
    {
        var stand = parent.AddChild(Usable.Thing($"{design.Name}Tiles", Lectern(design), spot.Position, spot.Yaw));
        var stack = Stack(design);
        // One stack stands for one load. ShelfHeight is the top of the shelf, and each stack rests
        // on the one below, turned by -6, 1, 8 degrees and so on to look put down by hand.
        var stacks = Enumerable.Range(0, TileSelector.FullStock / TilePaint.TilesInALoad)
            .Select(i => stand.AddPart("Stack", stack,  new(0, ShelfHeight + i * stack.Bounds.Size.Y, 0.05f), yaw: i * 7 - 6))
            .ToArray();

        var selector = new TileSelector { tileTexture = design.Texture, WrongToolHint = "(Take the tile tool)" };
        stand.Add(new TileStand(selector, stacks, design.Name));
        return stand.Offering(Offer(design.Name), selector);
    }

    protected override void OnFrame()
    {
        // Whole division: a remainder smaller than a load shows no stack and counts as sold out.
        // With two loads left, stacks 0 and 1 show and the rest are hidden.
        var loads = selector.tileAmount / TilePaint.TilesInALoad;
        selector.interactionString = loads > 0 ? offer : apology;
        for (var i = 0; i < stacks.Length; i++)
            stacks[i].Active = i < loads;
    }

    static string Offer(string design) => $"Take {design} tiles";

    /// <summary>
    /// The sample lies at 0.022 from the board's middle, just proud of its face at 0.02, so that
    /// the two don't flicker through each other.
    /// </summary>
    static Model Lectern(TileDesign design) => new ModelBuilder()
        .MirrorX(side => side
            .BevelledBox(new(0.05f, 0.72f, 0.05f), 0.008f, new(0.29f, 0.36f, 0.24f), Timber.Walnut)
            .BevelledBox(new(0.05f, 1.16f, 0.05f), 0.008f, new(0.29f, 0.58f, -0.22f), Timber.Walnut))
        .BevelledBox(new(0.62f, 0.03f, 0.5f), 0.008f, new(0, ShelfHeight - 0.015f, 0.01f), Timber.Oak)
        .Group(new(0, 0.97f, 0.02f), new(-45, 0, 0), board => board
            .BevelledBox(new(0.68f, 0.7f, 0.04f), 0.01f, default, Timber.Oak)
            .Picture(new(0.58f), new(0, 0.01f, 0.022f), Prints.Of(design.Texture))
            .Box(new(0.68f, 0.025f, 0.04f), new(0, -0.33f, 0.035f), Palette.Brass))
        .Plate(Signs.Enamel(design.Name.ToUpperInvariant()), new(0.52f, 0.13f), new(0, 0.625f, 0.27f))
        .Build();

    /// <summary>
    /// Alternate tiles are shifted by 0.008 and shaded darker, so the edges tell apart. The fourth
    /// is a shifted one with its top at 0.086, hence the picture's own shift of 0.008 and its
    /// height of 0.088.
    /// </summary>
    static Model Stack(TileDesign design) => new ModelBuilder()
        .Each(4, (stack, i) => stack.Box(new(0.36f, 0.02f, 0.36f), new(i % 2 * 0.008f, 0.01f + i * 0.022f, 0),
            Palette.Brick.Shaded(1.25f - i % 2 * 0.2f)))
        .Picture(new(0.355f), new(0.008f, 0.088f, 0), Prints.Of(design.Texture), new(-90, 0, 0))
        .Build();
}
