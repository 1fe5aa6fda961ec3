/*
 * Drives the menu from opening to closing. activateMenu shows the canvas and restores the last
 * tab; while the menu is active, OnFrame turns button presses into tab and page steps;
 * deactivateMenu hides it and remembers the tab. Every change of tab ends in restoreTabSelection,
 * which sets currentMenuTab, and refreshMenuTab, which hides the panels and shows those of that
 * tab. GoBack undoes one layer at a time before the menu itself closes. OnCreated has to find the
 * parts before any of this can show something.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

/// <summary>
/// The tabbed menu over the inventory, the diaries, the notes and the options. This file opens it, closes it and moves
/// between its tabs. It finds its parts by name, and works without any that are missing.
/// </summary>
public sealed partial class DravGameMenu : DravMenu
{
    /// <summary>
    /// The order matters: StepTo moves by adding or subtracting one, changeMenuTabTo casts a plain
    /// number, and itemsPerPage lists its entries in the same order.
    /// </summary>
    public enum eMenuTab { ITEMS, AUDIO_DIARIES, NOTES, SYSTEM }

    public AudioClip? menuOpen, menuClose, menuSelect, menuTabSelect, menuBack, menuError;
    public AudioClip? menuDiaryPlayback, menuDiaryStop, menuPageTurn;

    /// <summary>The tab that the menu opens on.</summary>
    public eMenuTab previouslySelectedTab;

    AudioSource? menuAudio;

    public eMenuTab currentMenuTab { get; private set; }

    /// <summary>
    /// Shows again the screen that opened the menu, when the player backs out of it; forgotten whenever the menu closes, so
    /// that a menu opened in play, or closed for good, leads back to play.
    /// </summary>
    public Action? OpenedFrom { get; set; }

    static DravInputManager Input => Singleton<DravInputManager>.Required;
    static DravInventoryManagerScript Inventory => Singleton<DravInventoryManagerScript>.Required;
    static DravInteractionManagerScript Interaction => Singleton<DravInteractionManagerScript>.Required;

    public override void activateMenu()
    {
        // A second call while the menu is open does nothing, so the sound is not repeated and the
        // open tab is kept.
        if (menuActive)
            return;
        Play(menuOpen);
        menuCanvas?.Show();
        restoreTabSelection(previouslySelectedTab);
        menuActive = true;
    }

    public override void deactivateMenu()
    {
        if (!menuActive)
            return;
        Play(menuClose);
        CloseActions();
        EndJiggle();
        // The open tab is stored in previouslySelectedTab below, and the next activateMenu starts
        // from there.
        menuCanvas?.Hide();
        (previouslySelectedTab, menuActive) = (currentMenuTab, false);
        OpenedFrom = null;
        DravSaveLoadManager.Instance?.SaveGameOptions();
    }

    /// <summary>
    /// The innermost layer goes first: the actions panel, then the exit confirmation, then a
    /// playing diary, then the screen that the menu was opened from. One press undoes only one of
    /// them.
    /// </summary>
    public override bool GoBack()
    {
        if (actionsPanelParent is { Active: true })
        {
            hideActionsForItem();
            return true;
        }
        if (exitConfirmationPanel is { Active: true })
        {
            hideExitConfirmation();
            return true;
        }
        if (audioDiariesPanel is { Active: true } && StopDiary())
            return true;
        // Nothing is left to step back to, so false tells the caller to close the menu.
        if (OpenedFrom is not { } before)
            return false;

        // deactivateMenu clears OpenedFrom, which is why the callback was copied to a local first.
        // It runs after the closing, so that the earlier screen appears once this menu has gone.
        Interaction.closeMenu();
        before();
        return true;
    }

    public void changeMenuTabTo(int tab) => restoreTabSelection((eMenuTab)tab);

    public void restoreTabSelection(eMenuTab tab)
    {
        // The number may come from outside through changeMenuTabTo: 7, for example, is no tab, so
        // it is logged and ITEMS opens instead.
        if (!Enum.IsDefined(tab))
        {
            Log.Error($"DravGameMenu.changeMenuModeTo() given bad mode '{tab}'. Defaulting to ITEMS.");
            tab = eMenuTab.ITEMS;
        }
        currentMenuTab = tab;
        refreshMenuTab();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The base method destroys a duplicate menu, and a destroyed one must not go on to look
        // for parts and hide its canvas.
        if (!IsDestroyed)
            FindParts();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        menuAudio = Owner.Get<AudioSource>();
        if (menuAudio is null)
            Log.Error("DravGameMenu:: Cannot find attached AudioSource Component! Menu Audio will not work.");
    }

    protected override void OnFrame()
    {
        if (!menuActive)
            return;
        // On ITEMS this asks for tab -1, and on SYSTEM the next one asks for 4. Neither is
        // defined, so StepTo plays out the error on the current tab instead of wrapping round.
        if (Input.GetButtonDown(DRAV_INPUT_MENU_PREVIOUS_TAB))
            StepTo(currentMenuTab - 1);
        if (Input.GetButtonDown(DRAV_INPUT_MENU_NEXT_TAB))
            StepTo(currentMenuTab + 1);
        if (Input.GetButtonDown(DRAV_INPUT_MENU_PREVIOUS_PAGE))
            moveToPreviousPage();
        if (Input.GetButtonDown(DRAV_INPUT_MENU_NEXT_PAGE))
            moveToNextPage();
        Jiggle();
    }

    static void Show(params ReadOnlySpan<SceneObject?> panels)
    {
        foreach (var panel in panels)
            panel?.Show();
    }

    void Play(AudioClip? clip)
    {
        if (DevicePreferences.EffectsOn)
            menuAudio?.PlayOnce(clip);
    }

    DravMenuTab? WidgetOf(eMenuTab tab) => tab switch
    {
        eMenuTab.ITEMS => itemsTab,
        eMenuTab.AUDIO_DIARIES => audioDiariesTab,
        eMenuTab.NOTES => notesTab,
        eMenuTab.SYSTEM => systemTab,
        _ => null,
    };

    // A tab that the template hides is as far out of reach as one beyond the end.
    void StepTo(eMenuTab tab)
    {
        // Only a widget that exists and is not running blocks the step. A tab whose widget is
        // missing can still be reached, since null does not match the pattern.
        if (Enum.IsDefined(tab) && WidgetOf(tab) is not { IsRunning: false })
            restoreTabSelection(tab);
        else
            menuTabError(WidgetOf(currentMenuTab));
    }

    void refreshMenuTab()
    {
        CloseActions();
        SceneObject?[] panels =
        [
            inventoryItemsListPanel, inventoryItemInfoPanelParent, audioDiariesPanel, notesPanel, noteContentsPanelParent,
            systemPanel, exitConfirmationPanel, pageControlPanel,
        ];
        // Everything is hidden first, so each case below names only what its tab needs, and an
        // open exit confirmation goes away with a change of tab.
        Array.ForEach(panels, panel => panel?.Hide());

        WidgetOf(currentMenuTab)?.executeSelect();
        switch (currentMenuTab)
        {
            case eMenuTab.ITEMS:
                Show(inventoryItemsListPanel, inventoryItemInfoPanelParent, pageControlPanel);
                // The page is refreshed before an item is selected, so that the selection works on
                // slots that are up to date.
                refreshPage();
                SelectRememberedItem();
                break;
            case eMenuTab.AUDIO_DIARIES:
                Show(audioDiariesPanel, pageControlPanel);
                refreshPage();
                FilledSlot(previouslySelectedAudioDiarySlot, audioDiarySlots)?.Focus();
                break;
            case eMenuTab.NOTES:
                Show(notesPanel, noteContentsPanelParent, pageControlPanel);
                refreshPage();
                break;
            case eMenuTab.SYSTEM:
                Show(systemPanel);
                RefreshSystemTab();
                break;
        }
        Play(menuTabSelect);
    }
}
