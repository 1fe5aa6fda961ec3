namespace BranchLine.Game;

/// <summary>Asks for the player's consent to advertising, and remembers it. Each answer carries an error, or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool FormIsAvailable { get; }

    void Update(bool underAgeOfConsent, Action<string?> answered);

    void LoadForm(Action<IConsentForm?, string?> answered);
}

public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
