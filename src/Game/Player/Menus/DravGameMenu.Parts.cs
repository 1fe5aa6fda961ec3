/*
 * Looks up the parts of the menu by name and keeps them in fields that the rest of the class uses.
 * FindParts runs once from OnCreated: it takes the canvas first, then the tabs, the panels, the
 * slots and buttons inside those panels, and last the option and paging widgets. Each group of
 * lookups goes through Expect, which logs one complaint for the group and lets the work go on. A
 * part that is not there stays null, or an empty array for a list, so code that uses these fields
 * has to allow for both.
 */
namespace BranchLine.Game;

// The parts of the template, and what is reported when one is not there.
public sealed partial class DravGameMenu
{
    SceneObject? menuCanvas;
    DravMenuTab? itemsTab, audioDiariesTab, notesTab, systemTab;

    SceneObject? inventoryItemsListPanel, inventoryItemInfoPanelParent, actionsPanelParent, audioDiariesPanel;
    SceneObject? notesPanel, noteContentsPanelParent, systemPanel, exitConfirmationPanel, pageControlPanel;
    DravInventoryItemInfoPanel? itemInfoPanel;
    DravInventoryActionsPanel? inventoryActionsPanel;
    DravNoteContentsPanel? noteContentsPanel;

    /// <summary>
    /// The lists start empty rather than null, so loops and FirstOrDefault work even when a panel
    /// is missing.
    /// </summary>
    DravInventoryItemSlot[] inventorySlots = [];
    DravAudioDiaryEntrySlot[] audioDiarySlots = [];
    DravNoteEntrySlot[] noteSlots = [];
    DravMenuButton[] systemButtons = [], exitConfirmationButtons = [];

    Label? mouseSensitivityValueText;
    DravMenuToggle? lookSmoothingToggle, useGamepadToggle, flipMouseYAxisToggle, flipGamepadYAxisToggle;
    DravMenuButton? loadGameButton;

    DravMenuButton? previousPageButton, nextPageButton;
    SceneObject? previousPageHint, nextPageHint;
    Label? pageIndicatorText;

    /// <summary>
    /// Callers assign the fields inside the argument list, so every lookup in the group has been
    /// made and stored before this body runs. One null among the parts is enough for the complaint,
    /// which does not say which part it was.
    /// </summary>
    static void Expect(string complaint, params object?[] parts)
    {
        if (parts.Contains(null))
            Log.Error($"DravGameMenu:: {complaint}");
    }

    /// <summary>
    /// A missing panel gives an empty array, never null.
    /// </summary>
    static T[] AllIn<T>(SceneObject? panel) where T : class => [.. panel?.AllInTree<T>() ?? []];

    static T[] SlotsIn<T>(SceneObject? panel, string slotName, string panelName) where T : ListSlot
    {
        // A short list is only reported. The array is still returned as found, even with no slots
        // or one.
        var slots = AllIn<T>(panel);
        if (slots.Length <= 1)
            Log.Error($"DravGameMenu:: There are 1 or fewer {slotName} slots on the {panelName} panel! Things will break.");
        return slots;
    }

    SceneObject? Find(string name) => menuCanvas?.FindInTree(name);

    T? Find<T>(string name) where T : class => Find(name)?.Get<T>();

    void FindParts()
    {
        // This has to come first: Find searches beneath menuCanvas, so without a canvas every
        // later lookup gives null and each group is reported.
        menuCanvas = Owner.FindInTree("MenuCanvas");
        menuCanvas?.Hide();
        Expect("Cannot find one or more of the menu tabs! Did you rename or remove them?",
            itemsTab = Find<DravMenuTab>("ItemsTab"),
            audioDiariesTab = Find<DravMenuTab>("AudioDiariesTab"),
            notesTab = Find<DravMenuTab>("NotesTab"),
            systemTab = Find<DravMenuTab>("SystemTab"));
        // The panels must be known before the slots and buttons below, which are gathered from
        // inside them.
        FindPanels();

        inventorySlots = SlotsIn<DravInventoryItemSlot>(inventoryItemsListPanel, "inventory item", "inventory item");
        audioDiarySlots = SlotsIn<DravAudioDiaryEntrySlot>(audioDiariesPanel, "audio diary", "audio diary");
        noteSlots = SlotsIn<DravNoteEntrySlot>(notesPanel, "note", "notes");
        systemButtons = AllIn<DravMenuButton>(systemPanel);
        exitConfirmationButtons = AllIn<DravMenuButton>(exitConfirmationPanel);
        // One entry for each tab, in the order of eMenuTab. A template with 8 item slots, 6 diary
        // slots and 5 note slots gives [8, 6, 5, 0]; the system tab has no list to page through.
        itemsPerPage = [inventorySlots.Length, audioDiarySlots.Length, noteSlots.Length, 0];

        Expect("mouseSensitivityValue Text, options toggles, or load game button component(s) are missing! " +
            "Did you remove them from the prefab?",
            mouseSensitivityValueText = Find<Label>("MouseSensitivityValue"),
            lookSmoothingToggle = Find<DravMenuToggle>("LookSmoothingToggle"),
            useGamepadToggle = Find<DravMenuToggle>("UseGamepadToggle"),
            flipMouseYAxisToggle = Find<DravMenuToggle>("FlipMouseYAxisToggle"),
            flipGamepadYAxisToggle = Find<DravMenuToggle>("FlipGamepadYAxisToggle"),
            loadGameButton = Find<DravMenuButton>("LoadGameButton"));
        Expect("Page changing buttons, hints, or text are missing from InventoryListPanel! Did you remove them?",
            previousPageButton = Find<DravMenuButton>("PreviousPageButton"),
            nextPageButton = Find<DravMenuButton>("NextPageButton"),
            previousPageHint = Find("RightStickHintLeft"),
            nextPageHint = Find("RightStickHintRight"),
            pageIndicatorText = Find<Label>("PageIndicatorText"));
    }

    void FindPanels()
    {
        Expect("Cannot find one or more of the menu panels! Did you rename or remove them?",
            inventoryItemsListPanel = Find("InventoryListPanel"),
            inventoryItemInfoPanelParent = Find("InventoryItemInfoPanel"),
            audioDiariesPanel = Find("AudioDiariesPanel"),
            notesPanel = Find("NotesPanel"),
            noteContentsPanelParent = Find("NoteContentsPanel"),
            systemPanel = Find("SystemPanel"),
            exitConfirmationPanel = Find("ExitConfirmationPanel"),
            actionsPanelParent = Find("InventoryActionsPanel"),
            pageControlPanel = Find("PageControlsPanel"));
        // A missing panel object leads to a null component here too, so it is reported both above
        // and by this check.
        Expect("InventoryItemInfoPanel is missing its 'DravInventoryItemInfoPanel' (script) component! Did you remove it?",
            itemInfoPanel = inventoryItemInfoPanelParent?.Get<DravInventoryItemInfoPanel>());
        Expect("InventoryActionsPanel is missing its 'DravInventoryActionsPanel' (script) component! Did you remove it?",
            inventoryActionsPanel = actionsPanelParent?.Get<DravInventoryActionsPanel>());
        Expect("noteContentsPanel is missing its 'DravNoteContentsPanel' (script) component! Did you remove it?",
            noteContentsPanel = noteContentsPanelParent?.Get<DravNoteContentsPanel>());
    }
}
