/*
 * Builds the save and load manager on an outer screen, with the loading display as its child and
 * the two scripts beside it.
 */
namespace BranchLine.Content;

/// <summary>The template of the kit's save/load manager, with the screen that it works behind.</summary>
static class KitLoadingScreen
{
    public static SceneObject CreateManager()
    {
        var status = Ui.Title("").Named("StatusText");
        // A fill of 0.72 draws about 259 of 360 degrees. The gap matters, as a full ring would
        // look still when turned.
        var spinner = Ui.Icon("progress-ring", 40).Tinted(Theme.Accent)
            .With(it => (it.Fill, it.FillAmount) = (FillDirection.Clockwise, 0.72f));
        var screen = Ui.New("LoadingScreen", new Image { Color = Palette.Green, BottomColor = Theme.Well, BlocksPointer = true },
                Logo.Create(scale: 0.7f).At(Anchor.Centre, 0, 70),
                Ui.Row("Status", spinner, status).AsRow(gap: 16).At(Anchor.Centre, 0, -110))
            .Filling(-2, -2).With(new PointerClaim { Modal = true }).Hidden();

        // Only the inner loading screen is hidden, not this object, so the scripts sit on an
        // object that stays active while nothing is shown.
        return Ui.Screen("DravSaveLoadManager", CanvasOrder.Settings, screen)
            .With(new DravSaveLoadLogic())
            .With(new DravSaveLoadManager
            {
                loadingUIParentCanvas = screen,
                statusText = status,
                progressSpinner = spinner,
                minimumUIDisplayTime = 0.5f,
                mainMenuSceneBuildIndex = KitScenes.Menu,
                firstLevelSceneBuildIndex = KitScenes.Showroom,
                Levels = [KitScenes.Showroom, KitScenes.Annex],
            });
    }
}
