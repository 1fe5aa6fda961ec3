/*
 * Refreshes the consent state, then loads and shows a form if the status and availability call for
 * one. Each step runs inside the callback of the step before, and an error is logged and leads on
 * to onComplete.
 */
namespace BranchLine.Game;

static class ConsentFlow
{
    /// <summary>Shows the form if an answer is wanted. Whatever goes wrong, <paramref name="onComplete"/> runs once.</summary>
    public static void Run(IConsentService consent, Action onComplete) => consent.Update(underAgeOfConsent: false, error =>
    {
        if (!Failed(error, "Consent info update failed: "))
            Log.Info("Consent info updated.");
        // Checked even after a failed update, so the form can still be offered then.
        if (consent is { Status: ConsentStatus.Unknown or ConsentStatus.Required, FormIsAvailable: true })
            Ask(consent, onComplete);
        else
            onComplete();
    });

    static void Ask(IConsentService consent, Action onComplete) => consent.LoadForm((form, loadError) =>
    {
        // Failed is called first so that an error is logged even when the form is null.
        if (Failed(loadError, "Consent form load error: ") || form is null)
        {
            onComplete();
            return;
        }

        form.Show(showError =>
        {
            Failed(showError, "Consent form show error: ");
            onComplete();
        });
    });

    static bool Failed(string? error, string warning)
    {
        if (error is not null)
            Log.Warning(warning + error);
        return error is not null;
    }
}
