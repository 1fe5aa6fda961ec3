namespace BranchLine.Game;

/// <summary>The ad mediation service: it holds its ads itself, by unit identifier. It answers on the main thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    /// <summary>What happened, to which format and unit. Every listener hears of every unit.</summary>
    event Action<AdFormat, string, AdEvent>? Reported;

    bool VerboseLogging { set; }

    void Initialize();

    void ShowDebugger();

    void SetExtraParameter(string key, string value);

    void Load(AdFormat format, string unitId);

    bool IsReady(string unitId);

    void Show(AdFormat format, string unitId);

    /// <summary>Makes a banner or a medium rectangle, and loads it.</summary>
    void CreateView(AdFormat format, string unitId, AdSlotPosition position, bool adaptive);

    void MoveView(string unitId, AdSlotPosition position);

    /// <summary>Does nothing for a unit that has no view.</summary>
    void SetViewShown(string unitId, bool shown);

    void SetBannerExtraParameter(string unitId, string key, string value);
}
