namespace BranchLine.Game;

/// <summary>Keeps the kit's own files. The station's progress never goes through it.</summary>
public sealed partial class DravSaveLoadManager : Component
{
    public int mainMenuSceneBuildIndex;

    DravSaveLoadLogic? logic;

    public static DravSaveLoadManager? Instance => Singleton<DravSaveLoadManager>.Instance;

    public int MainMenuSceneBuildIndex => mainMenuSceneBuildIndex;

    protected override void OnCreated()
    {
        if (!Singleton<DravSaveLoadManager>.ClaimOrDestroy(this,
                "DravSaveLoadManager:: Duplicate instance of DravSaveLoadManager, deleting second one."))
        {
            return;
        }

        optionsDataSaveFileFullPath = Path.Combine(World.DataFolder, "options.dat");
        logic = Owner.Get<DravSaveLoadLogic>();
        if (logic is null)
        {
            Log.Error($"DravSaveLoadManager:: DravSaveLoadLogic component is missing from object '{Owner.Name}'. " +
                "Did you modify the prefab?");
        }
    }
}
