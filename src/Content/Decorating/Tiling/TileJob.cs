using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The tile tool, the three stands that load it, and the floor that it lays.</summary>
public sealed class TileJob
{
    /// <summary>The number of the finished floor's design among <see cref="TileDesign.All"/>.</summary>
    public const string DesignKey = "LoungeTileDesign";

    readonly ToolsManager tools;

    public TileJob(SceneObject root, PlayerRig player)
    {
        tools = player.Tools;
        var job = root.AddChild("Tiling");
        Floor = LoungeFloor.AddTo(job);
        Tool = job.Add(new TilePaint
        {
            titleTexture = player.Kit.HeldTile,
            Loaded = { RefillIfAllAreOut, () => SoundManager.instance?.PlayEffect(Sounds.TileTake) },
        });
        Selectors = [.. TileDesign.All.Zip(Lounge.TileSelectors, (design, spot) => TileStand.AddTo(job, design, spot))];
        Stands = job.AddChild("TileStands", Lounge.TileSelectors[1].At(0, 1.5f, 0));
        tools[ToolType.Tile].CallOnActive.Add(() => Floor.Offer(IsOnOffer));
        tools[ToolType.Tile].CallOnDeactive.Add(() => Floor.Offer(false));
    }

    public TilePaint Tool { get; }
    public LoungeFloor Floor { get; }
    public IReadOnlyList<TileSelector> Selectors { get; }

    /// <summary>Just above the middle stand.</summary>
    public SceneObject Stands { get; }

    public bool IsOnOffer { get; private set; }

    public void Offer(bool offered)
    {
        IsOnOffer = offered;
        Floor.Offer(offered && tools.InHand == ToolType.Tile);
        foreach (var selector in Selectors)
            selector.Enabled = offered;
    }

    /// <summary>
    /// Lays every tile that the player has not, in the design last chosen. Laid tiles are not saved, so the design is: at a
    /// later start the tool is empty, and the whole floor comes back in the design kept here.
    /// </summary>
    public void LayTheRest()
    {
        var store = GameDataController.Required;
        var chosen = IndexOf(Tool.currentTexture);
        if (chosen >= 0)
            store.SetData(DesignKey, chosen);
        else
            chosen = KeptDesign(store);
        Floor.LayTheRest(TileDesign.All[chosen].Texture);
    }

    static int IndexOf(Texture? texture)
    {
        for (var i = 0; i < TileDesign.All.Count; i++)
        {
            if (TileDesign.All[i].Texture == texture)
                return i;
        }

        return -1;
    }

    // A floor finished before the design was kept, or skipped before one was chosen, has the first.
    static int KeptDesign(GameDataController store)
    {
        var kept = store.GetData(DesignKey, 0);
        if (kept >= 0 && kept < TileDesign.All.Count)
            return kept;
        Log.Warning($"The lounge floor's tile design {kept} is unknown, so it is laid in the first.");
        return 0;
    }

    // Changing design throws a load away, so the whole stock can go before a single tile is laid.
    void RefillIfAllAreOut()
    {
        if (Selectors.Any(selector => selector.tileAmount >= TilePaint.TilesInALoad))
            return;
        foreach (var selector in Selectors)
            selector.tileAmount = TileSelector.FullStock;
    }
}
