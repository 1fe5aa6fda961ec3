/*
 * Answers questions about buttons and axes by looking up virtual objects by ID. OnCreated first
 * claims the single instance, then fills both dictionaries from the static tables; each frame's
 * polling writes into those objects, and the Get methods only read them. A press or release is
 * reported as a change on the frame after polling records it, while an axis value can be read in
 * the same frame. Asking for an ID of the wrong kind logs an error and yields false or 0.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

/// <summary>Turns the named controls into the player's virtual buttons and axes, and holds the look options.</summary>
public sealed partial class DravInputManager : Component
{
    /// <summary>
    /// The ID is the key and the name only a label, so two axes may share a name, as the mouse and
    /// stick look axes do.
    /// </summary>
    static readonly (eDravInput Id, string Name)[] AxisNames =
    [
        (DRAV_INPUT_MOUSELOOKX, "Mouse X"), (DRAV_INPUT_MOUSELOOKY, "Mouse Y"),
        (DRAV_INPUT_LOOKX, "Mouse X"), (DRAV_INPUT_LOOKY, "Mouse Y"),
        (DRAV_INPUT_HORIZONTAL, "Horizontal"), (DRAV_INPUT_VERTICAL, "Vertical"),
    ];

    /// <summary>Each button with the controls that it follows. Those without any have rules of their own.</summary>
    static readonly (eDravInput Id, string Name, string[] Controls)[] ButtonTable =
    [
        (DRAV_INPUT_INTERACT, "Interact", ["Interact", "Gamepad Interact"]),
        (DRAV_INPUT_EXAMINE, "Examine", ["Examine", "Gamepad Examine"]),
        (DRAV_INPUT_ZOOM, "Zoom", ["Zoom", "Gamepad Examine"]),
        (DRAV_INPUT_CLOSE, "Close", ["Close", "Gamepad Close"]),
        (DRAV_INPUT_PUT_IN_INVENTORY, "Put In Inventory", ["Put In Inventory", "Gamepad Put In Inventory"]),
        (DRAV_INPUT_PIE_MENU, "Pie Menu", ["Pie Menu"]),
        (DRAV_INPUT_MENU, "Menu", ["Menu", "Gamepad Menu"]),
        (DRAV_INPUT_MENU_PREVIOUS_TAB, "Menu Previous Tab", ["Gamepad Previous Tab"]),
        (DRAV_INPUT_MENU_NEXT_TAB, "Menu Next Tab", ["Gamepad Next Tab"]),
        (DRAV_INPUT_MENU_PREVIOUS_PAGE, "Menu Previous Page", []),
        (DRAV_INPUT_MENU_NEXT_PAGE, "Menu Next Page", []),
        (DRAV_INPUT_JUMP, "Jump", ["Jump", "Gamepad Jump"]),
        (DRAV_INPUT_CROUCH, "Crouch", ["Crouch", "Gamepad Crouch"]),
        (DRAV_INPUT_RUN, "Run", []),
        (DRAV_INPUT_HORIZONTAL, "Horizontal Button", ["Horizontal"]),
        (DRAV_INPUT_VERTICAL, "Vertical Button", ["Vertical"]),
    ];

    /// <summary>
    /// Scales mouse and stick alike, and the stick's part in page turning too: with X at 0 the
    /// stick turns no pages.
    /// </summary>
    public Vector2 lookSensitivity = new(3, 3);
    /// <summary>
    /// Only stored here: polling publishes the look axes unsmoothed.
    /// </summary>
    public bool lookSmoothing;
    public bool useGamepad;
    public float lookSmoothFactor = 10;

    /// <summary>
    /// The two movement IDs have an entry in both dictionaries, so GetAxis and GetButton each find
    /// an object of their own kind.
    /// </summary>
    readonly Dictionary<eDravInput, DravInputAxis> DravVirtualAxes = [];
    readonly Dictionary<eDravInput, DravInputButton> DravVirtualButtons = [];
    bool _flipYAxisMouseOnly;
    bool _flipYAxisGamepadOnly;

    public static DravInputManager? Instance => Singleton<DravInputManager>.Instance;

    public bool FlipYAxisMouseOnly { get => _flipYAxisMouseOnly; set => _flipYAxisMouseOnly = value; }
    public bool FlipYAxisGamepadOnly { get => _flipYAxisGamepadOnly; set => _flipYAxisGamepadOnly = value; }
    public Vector2 LookSensitivity { get => lookSensitivity; set => lookSensitivity = value; }
    public bool LookSmoothing { get => lookSmoothing; set => lookSmoothing = value; }
    public bool UseGamepad { get => useGamepad; set => useGamepad = value; }
    public float LookSmoothFactor => lookSmoothFactor;

    // Ahead of its readers, so that the view answers the mouse in the same frame.
    protected override int Order => -100;

    public bool GetButtonDown(eDravInput buttonID) => FindButton(buttonID)?.GetButtonDown ?? false;

    public bool GetButtonUp(eDravInput buttonID) => FindButton(buttonID)?.GetButtonUp ?? false;

    public bool GetButton(eDravInput buttonID) => FindButton(buttonID)?.GetButton ?? false;

    public float GetAxis(eDravInput axisID) => FindAxis(axisID)?.GetValue ?? 0;

    public float GetAxisRaw(eDravInput axisID) => FindAxis(axisID)?.GetValueRaw ?? 0;

    /// <summary>
    /// Releases Interact without its control going up: GetButton turns false at once, GetButtonUp
    /// reports it on the next frame, and the button stays up until a control goes down anew.
    /// OnCreated must have filled the dictionary, as the indexer throws on a missing key.
    /// </summary>
    public void FlushInputs() => DravVirtualButtons[DRAV_INPUT_INTERACT].Flush();

    protected override void OnCreated()
    {
        if (!Singleton<DravInputManager>.ClaimOrDestroy(this,
                "DravInputManager:: Duplicate instance of DravInputManager, deleting second one."))
        {
            return;
        }

        // Polling indexes the dictionaries without checking, so each ID it uses must get its
        // object here. Buttons take the clock because they date their changes by frame number.
        foreach (var (id, name, _) in ButtonTable)
            DravVirtualButtons[id] = new DravInputButton(id, name, Time);
        foreach (var (id, name) in AxisNames)
            DravVirtualAxes[id] = new DravInputAxis(id, name);
    }

    DravInputButton? FindButton(eDravInput id)
    {
        if (!DravVirtualButtons.TryGetValue(id, out var button))
            Log.Error($"DravInputManager.GetButtonDown:: No button ID '{id}'. Are you looking for an axis instead?");
        return button;
    }

    DravInputAxis? FindAxis(eDravInput id)
    {
        if (!DravVirtualAxes.TryGetValue(id, out var axis))
            Log.Error($"DravInputManager.GetAxis:: No axis ID '{id}'. Are you looking for a button instead?");
        return axis;
    }
}
