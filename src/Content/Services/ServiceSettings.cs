namespace BranchLine.Content;

/// <summary>What <c>appsettings.json</c> may change. A blank address means the local stand-in.</summary>
public sealed record ServiceSettings
{
    public string RemoteConfigAddress { get; init; } = "";
    public string WebsiteAddress { get; init; } = "";
    public string PrivacyAddress { get; init; } = "";
    public string StoreAddress { get; init; } = "";
    public string PackageName { get; init; } = "";

    /// <summary>What each service's unit identifiers begin with. The format's name is added to it.</summary>
    public string MediationUnits { get; init; } = $"{PosterService.UnitPrefix}mediation";

    /// <inheritdoc cref="MediationUnits"/>
    public string NetworkUnits { get; init; } = $"{PosterService.UnitPrefix}network";

    public bool AdTestingMode { get; init; }
    public bool SecondBanner { get; init; }
    public bool AppOpenAdOnStart { get; init; }
    public bool AppOpenAdOnReturn { get; init; }
}
