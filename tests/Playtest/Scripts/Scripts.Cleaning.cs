/*
 * Plays the litter, mopping and wall activities, each by looping until the scene has nothing left
 * to clean. The loops read the game's own lists afresh on each pass, so they can start with the
 * work half done. FinishStroke keeps one stroke from running into the next.
 */
namespace BranchLine.Playtest;

public static partial class Scripts
{
    public static void CollectLitter(Pilot pilot)
    {
        var litter = Singleton<GarbageCollection>.Required.GarbageToCollect;
        // Pieces already picked up may still be listed, and must be gone before Nearest chooses
        // from the list.
        pilot.Until(() => !litter.Exists(piece => piece.Require<TrashHandler>().eventHasFiredOnce));
        while (litter.Count > 0)
        {
            var piece = pilot.Nearest(litter);
            pilot.ChooseTool(ToolType.Garbage).Use(piece).Until(() => !litter.Contains(piece));
        }

        if (pilot.Held is not null)
            pilot.Use("BinDropPoint");
    }

    public static void MopFloor(Pilot pilot)
    {
        var cleaning = Singleton<CleaningHandler>.Required;
        pilot.FinishStroke();
        while (cleaning.AreaToClean.Count > 0)
        {
            // Being docked also leads here, so that a wash begun earlier is finished before
            // walking to a stain.
            if (cleaning.stopCleaning || pilot.IsDocked)
                pilot.WashMop();
            pilot.Mop(pilot.Nearest(cleaning.AreaToClean));
        }
    }

    public static void ScrubWalls(Pilot pilot)
    {
        while (pilot.FinishStroke().World.Scenes.Find("Grime") is not null)
            pilot.ChooseTool(ToolType.Wall).Use("Grime");
    }

    extension(Pilot pilot)
    {
        public Pilot Mop(SceneObject stain) => pilot.ChooseTool(ToolType.Mop).Use(stain).FinishStroke();

        public Pilot DipMop() => pilot.ClickAt(pilot.PixelOf(StationPlan.Hall.MopBucket.Centre));

        /// <summary>Dips the mop until it is clean, filling the bucket whenever it is empty.</summary>
        public Pilot WashMop()
        {
            var bucket = pilot.World.Scenes.Find<MopCleaningHandler>()!;
            pilot.DockAt(bucket);
            while (bucket.CleaningStarted)
            {
                if (bucket.TapMain.Require<BoxCollider>().Enabled)
                    pilot.Tap(bucket.TapMain);
                // The wait comes before the dip, so that no click lands while a dip is still under
                // way.
                pilot.Until(() => !bucket.CleaningMop).DipMop().Wait(0.25f);
            }

            return pilot.Until(() => !pilot.IsDocked);
        }

        Pilot FinishStroke() => pilot.Until(() => !SurfaceAction.IsAnyAtWork);

        // Gives null for an empty list, so callers check the count first.
        SceneObject Nearest(List<SceneObject> things) => things.MinBy(thing => Vector3.Distance(thing.Position, pilot.Position))!;
    }
}
