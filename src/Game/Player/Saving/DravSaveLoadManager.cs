namespace BranchLine.Game;

/// <summary>
/// Keeps the kit's own files, and takes the player from one of the kit's scenes to another. The station's progress never
/// goes through it.
/// </summary>
public sealed partial class DravSaveLoadManager : Component
{
    public SceneObject? loadingUIParentCanvas;
    public Label? statusText;
    public SceneObject? progressSpinner;

    /// <summary>Degrees a second.</summary>
    public float spinnerRotationRate = 360;
    public float minimumUIDisplayTime = 0.25f;

    public int invalidSceneIndexToken = -1;
    public int firstLevelSceneBuildIndex = 1;
    public int mainMenuSceneBuildIndex;

    /// <summary>The scenes that a saved game may lead into. A file that names any other is not one of ours.</summary>
    public int[] Levels = [];

    DravSaveLoadLogic? logic;
    KitSaveFolders folders = null!;

    public static DravSaveLoadManager? Instance => Singleton<DravSaveLoadManager>.Instance;

    public int FirstLevelSceneBuildIndex => firstLevelSceneBuildIndex;
    public int MainMenuSceneBuildIndex => mainMenuSceneBuildIndex;

    DravSaveLoadLogic Logic => logic ?? throw new InvalidOperationException("There is no DravSaveLoadLogic.");

    protected override void OnCreated()
    {
        if (!Singleton<DravSaveLoadManager>.ClaimOrDestroy(this,
                "DravSaveLoadManager:: Duplicate instance of DravSaveLoadManager, deleting second one."))
        {
            return;
        }

        optionsDataSaveFileFullPath = Path.Combine(World.DataFolder, "options.dat");
        folders = new KitSaveFolders(World.DataFolder);

        // A visit that begins in a room, with empty pockets, must not find the other rooms as an earlier visit left them.
        if (Levels.Contains(World.Scenes.Current.Index))
            Attempt("DravSaveLoadManager:: Failed to delete the scene files of an earlier visit.", folders.ClearWorkingCopy);

        loadingUIParentCanvas?.Hide();
        if (loadingUIParentCanvas is null || statusText is null || progressSpinner is null)
        {
            Log.Error("DravSaveLoadManager:: UI components are missing or not assigned! " +
                $"(See the scene data for object '{Owner.Name}')");
        }

        logic = Owner.Get<DravSaveLoadLogic>();
        if (logic is null)
        {
            Log.Error($"DravSaveLoadManager:: DravSaveLoadLogic component is missing from object '{Owner.Name}'. " +
                "Did you modify the prefab?");
        }
    }

    protected override void OnEnabled() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => World.Scenes.Loaded -= OnSceneLoaded;
}
