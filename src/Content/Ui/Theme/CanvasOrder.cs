namespace BranchLine.Content;

/// <summary>What is drawn over what, from the back. A modal popup shuts off everything before it.</summary>
public enum CanvasOrder
{
    Backmost,
    Reticle,
    WorkPlace,
    Hud,
    Markers,
    Prompt,
    Notices,
    Wheel,
    Popup,
    Menu,
    Settings,
    Banner,
    FullScreenAd,
    Consent,
    Pointer,
}
