/*
 * Builds a popup that drives an AdShowRouter by hand and lists the state of the mediation service.
 * Open makes a fresh router and screen at each call. The rows of buttons pass their AdType to
 * ShowAd or HideAd, and what comes back through mediation.Reported rewrites the text.
 */
using static BranchLine.Game.AdShowRouter;

namespace BranchLine.Content;

/// <summary>The screen that testing mode opens: what the mediation service holds, and a button to try each format.</summary>
static class AdDebugger
{
    public static void Open(SceneObject kept, LocalMediation mediation)
    {
        var router = new AdShowRouter();
        var state = Ui.Body("", Theme.SmallSize);
        var close = Ui.MainButton("CloseAdDebugger", "Close", null, Key.Escape, Key.PadB);
        var card = Ui.Card("Card",
            Ui.Title("Mediation debugger", 30).Centred(),
            Ui.Rule(),
            Ui.Well("State", state).AsColumn(padX: 16, padY: 12),
            Buttons("Show", router.ShowAd, AdType.Interstitial, AdType.Rewarded, AdType.AppOpen),
            Buttons("Show", router.ShowAd, AdType.Banner, AdType.SecondBanner, AdType.MRec),
            Buttons("Hide", router.HideAd, AdType.Banner, AdType.SecondBanner, AdType.MRec),
            Ui.Row("Footer",
                Ui.Button("TestNonFatal", "Test exception").Calling(() => CrashReporterInit.Instance?.TestNonFatal()).Growing(),
                Ui.Button("TestFatalCrash", "Test crash").Calling(() => CrashReporterInit.Instance?.TestFatalCrash()).Growing(),
                close.Growing())).AsColumn(gap: 10, padX: 28, padY: 20).Sized(780);
        var popup = Ui.Backdrop("AdDebugger", card).With(router);
        var screen = kept.AddChild(Ui.Screen("AdDebuggerScreen", CanvasOrder.Banner, popup));

        mediation.Reported += Refresh;
        // The subscription has to end with the screen, or mediation would keep the closed label
        // alive and go on writing to it. Both uses of Refresh share one closure, so -= finds the
        // handler that += added.
        close.Calling(() => mediation.Reported -= Refresh).Calling(screen.Destroy);
        popup.Owner.Show();

        // The report's own arguments are ignored: the whole list is rebuilt from State, one line
        // for each entry.
        void Refresh(AdFormat format, string unitId, AdEvent happened) =>
            state.Text = string.Join('\n', mediation.State.Select(entry => $"{entry.Key}: {entry.Value}"));
    }

    /// <summary>
    /// The verb names the row and begins the buttons' names and texts: Hide with Banner gives
    /// HideBanner, labelled "Hide Banner".
    /// </summary>
    static UiRect Buttons(string verb, Action<AdType> route, params AdType[] types) =>
        Ui.Row(verb, types.Select(type =>
            Ui.Button($"{verb}{type}", $"{verb} {type}").Calling(() => route(type)).Growing().Owner));
}
