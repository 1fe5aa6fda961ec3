/*
 * Acts as a consent service on this computer. Update works out whether an answer is needed,
 * LoadForm hands over this same object as the form, and Show puts up the question and stores the
 * answer. Update and LoadForm reply through Hoarding.Answer, a moment after the call, while Show
 * calls back when a button is pressed.
 */
namespace BranchLine.Content;

/// <summary>
/// Asks once whether the posters may remember what the player has seen, and keeps the answer with the
/// preferences.
/// </summary>
public sealed class ConsentForm : IConsentService, IConsentForm
{
    /// <summary>1 for yes and 0 for no. Absent until the player has answered.</summary>
    public const string AnswerKey = "AdConsent";

    readonly Hoarding hoarding;

    internal ConsentForm(Hoarding hoarding) => this.hoarding = hoarding;

    /// <summary>
    /// Obtained means answered, not agreed: a no sets it as well. IsGiven tells the two apart.
    /// </summary>
    public ConsentStatus Status { get; private set; }
    public bool FormIsAvailable => Status != ConsentStatus.Unknown;

    /// <summary>
    /// Hoarding.NextPoster checks this before it saves its turn, so after a no the count goes on in
    /// memory alone.
    /// </summary>
    internal static bool IsGiven => Preferences.GetInt(AnswerKey) == 1;

    static Preferences Preferences => World.Current.Preferences;

    public void Update(bool underAgeOfConsent, Action<string?> answered) => hoarding.Answer(() =>
    {
        // Under age comes first and gives NotRequired even when an answer is stored. A stored 0
        // gives Obtained, since Has looks for the key and not its value.
        Status = underAgeOfConsent ? ConsentStatus.NotRequired
            : Preferences.Has(AnswerKey) ? ConsentStatus.Obtained
            : ConsentStatus.Required;
        answered(null);
    });

    public void LoadForm(Action<IConsentForm?, string?> answered) => hoarding.Answer(() => answered(this, null));

    public void Show(Action<string?> dismissed)
    {
        var no = Ui.Button("RefuseConsent", "No, thanks", null, Key.Escape, Key.PadB).Growing();
        var yes = Ui.MainButton("GiveConsent", "Yes, please", null, Key.Enter).Growing();
        var samples = Posters.All.Take(4).Select(poster => Ui.Picture("Sample", poster.Texture, 104, 156).Owner);
        var form = Ui.Popup("ConsentForm", "About the posters",
            Ui.Row("Samples", samples),
            Ui.Body("Branch Line shows ads: the railway's own travel posters. " +
                "May it remember which you have seen, to show you fresh ones?"),
            Ui.Body("Either way, nothing leaves this computer.", Theme.SmallSize).Tinted(Theme.QuietText),
            Ui.Row("Buttons", no, yes));
        var screen = hoarding.Owner.AddChild(Ui.Screen("ConsentScreen", CanvasOrder.Consent, form));
        no.Calling(() => Answer(0));
        yes.Calling(() => Answer(1));
        form.Owner.Show();

        // The answer and Status are stored before dismissed runs, so the caller can read both from
        // inside its callback.
        void Answer(int answer)
        {
            Preferences.SetInt(AnswerKey, answer);
            Status = ConsentStatus.Obtained;
            screen.Destroy();
            dismissed(null);
        }
    }
}
