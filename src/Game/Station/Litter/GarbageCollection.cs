/*
 * Counts the litter as it lands in the garbage tool, fills the bag's bar and hands the player a
 * full bag. StartGarbageCollection sets the total and lights up the litter; TrashHandler then
 * calls OnGarbageCollected for a piece that has landed. Bar and counter are kept apart: fillValue
 * goes to the save with each change made through SetFill, while the counts live in fields and
 * start again with a new bag. GarbageComplete clears the first litter away and turns on random
 * litter, which Drop spawns.
 */
namespace BranchLine.Game;

/// <summary>The litter that is left to collect, and the bag that it fills.</summary>
public sealed class GarbageCollection : RandomMess
{
    const string FillKey = "GarbageBar";

    /// <summary>A little over a seventh.</summary>
    const float FillPerPiece = 0.143f;

    const float PieceLingers = 0.25f;
    const float DropHeight = 0.5f;

    public ActivityHandler? myAction;
    public required Func<SceneObject> GarbageBag;
    public SceneObject[] InitialGarbageToCollect = [];
    public Func<SceneObject>[] ItemsToGenerate = [];
    public readonly List<SceneObject> GarbageToCollect = [];
    public required SceneObject GarbageBar;
    public required Image GarbageBarFill;
    public SceneObject? GarbageCollectionUI;
    public Label? GarbageCollectionText;
    public int totalCount;
    public int collectedCount;
    public float fillValue;

    public static GarbageCollection? instance => Singleton<GarbageCollection>.Instance;

    bool ActivityIsCompleted => myAction is { activityCompleted: true };

    /// <summary>
    /// Appends, so a second call would list each piece twice, and since Remove takes out one entry
    /// at a time the list would not empty.
    /// </summary>
    public void StartInitialGarbageCollection() => GarbageToCollect.AddRange(InitialGarbageToCollect);

    public void StartGarbageCollection()
    {
        if (GarbageCollectionUI is not null && GarbageCollectionText is not null)
        {
            // What is in the bag already is part of the batch, or taking the tool out again would read "5 / 2".
            totalCount = collectedCount + GarbageToCollect.Count;
            // The counter is hidden once the activity is completed, while the bar stays in use.
            GarbageCollectionUI.Active = !ActivityIsCompleted;
            GarbageBar.Show();
            ShowProgress();
        }

        IndicateLitter(true);
    }

    public void CloseGarbageCollection()
    {
        GarbageCollectionUI?.Hide();
        GarbageBar.Hide();
        IndicateLitter(false);
    }

    /// <summary>That piece has landed in the tool.</summary>
    public void OnGarbageCollected(SceneObject tempGarbage)
    {
        // The piece leaves the list at once, so the counts are right although it stays visible for
        // another quarter of a second.
        GarbageToCollect.Remove(tempGarbage);
        CallLater(PieceLingers, tempGarbage.Destroy);
        collectedCount = totalCount - GarbageToCollect.Count;
        // From an empty bag, six pieces make 0.858 and the seventh 1.001, so the seventh fills it.
        // The text is drawn afterwards, as a full bag resets both fill and counts.
        SetFill(fillValue + FillPerPiece);
        if (fillValue >= 1)
            HandOverBag();
        ShowProgress();

        if (GarbageToCollect.Count > 0)
            return;
        GarbageCollectionUI?.Hide();
        myAction?.subActivityComplete(1);
    }

    public void GarbageComplete()
    {
        // Pieces that were collected may be destroyed by now, though the array still holds them.
        foreach (var piece in InitialGarbageToCollect)
            piece.IfAlive()?.Hide();
        generateRandomGarbage = true;
    }

    protected override void OnCreated() => Singleton<GarbageCollection>.ClaimOrDestroy(this);

    // An unfinished activity starts with all its litter back on the floor, and so with an empty bag.
    protected override void OnFirstFrame()
    {
        var saved = GameDataController.Required.GetOrCreate(FillKey, 0f);
        fillValue = ActivityIsCompleted ? saved : 0;
    }

    protected override void Drop(Vector3 onFloor)
    {
        var piece = Random.Pick(ItemsToGenerate)();
        piece.Position = onFloor + Vector3.UnitY * DropHeight;
        World.Scenes.Spawn(piece);
    }

    void HandOverBag()
    {
        var (hands, bag) = (Singleton<DravInteractionManagerScript>.Required, GarbageBag());
        bag.Position = hands.ReturnObjectTossLoction;
        // doPickupPutdown zeroes the bag's local pose, so the bag has to be given to the hand
        // first.
        hands.moveObjectToPlayersHand(World.Scenes.Spawn(bag));
        bag.Require<TrashHandler>().doPickupPutdown(putback: false);
        GarbageCollectionUI?.Hide();
        SetFill(0);
        (collectedCount, totalCount) = (0, GarbageToCollect.Count);
    }

    void SetFill(float fill) => GameDataController.Required.SetData(FillKey, fillValue = fill);

    void ShowProgress()
    {
        GarbageBarFill.FillAmount = fillValue;
        GarbageCollectionText?.Text = $"Garbage Collected \n{collectedCount} / {totalCount}";
    }

    void IndicateLitter(bool shown) => GarbageToCollect.ForEach(piece => piece.Get<TrashObject>()?.Indicate(shown));
}
