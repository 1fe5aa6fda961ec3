/*
 * Drives the game menu with keys, gamepad and buttons, first in the kit's own rooms and then in a
 * full playthrough. Cases with KitRooms fill the inventory directly, open the menu and read its
 * labels, its paging and which control is selected. Cases with Playthrough start from a saved game
 * and follow the way between play, settings and controls, where the pointer and the time scale
 * show which of them is active. Each case builds and disposes its own game, as the class holds no
 * state.
 */
using static BranchLine.Game.eInventoryItems;

namespace BranchLine.Tests;

public sealed class GameMenuTests
{
    [Fact]
    public void Pages_hold_the_items_and_the_menu_reopens_where_it_was()
    {
        using var kit = new KitRooms();
        kit.Press(Key.M);
        // An empty inventory has no page number, and neither paging button can be pressed.
        Assert.Equal(("Page -/-", false, false), Paging(kit));
        kit.Press(Key.M);

        // Twelve batteries take an entry each and fill two pages of six. The apples stack into one
        // entry, so page 3 holds them in slot 1, the key in slot 2 and nothing in slot 3.
        kit.Keep(BATTERY, 12);
        kit.Keep(APPLE, 3);
        kit.Keep(SIMPLEKEY);
        kit.Press(Key.M);
        Assert.Equal(("Page 1/3", false, true), Paging(kit));
        kit.Choose("NextPageButton", "NextPageButton");
        Assert.Equal(("Page 3/3", true, false), Paging(kit));
        Assert.Equal(("x3", ""), (kit.TextOf("ItemSlot1", "ItemCount"), kit.TextOf("ItemSlot3", "ItemName")));

        // Right moves to the key in slot 2, Escape closes the menu and M opens it again, which
        // must restore both page and slot.
        kit.Press(Key.Right, Key.Escape, Key.M);
        Assert.Equal(("Page 3/3", "ItemSlot2"), (Paging(kit).Text, kit.Selected));
        Assert.Equal("SIMPLEKEY", kit.Get<Label>("ItemTitle").Text);
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void A_gamepad_holds_drops_and_consumes_what_an_item_allows()
    {
        using var kit = new KitRooms();
        kit.Keep(KEYCARD);
        kit.Keep(APPLE, 3);

        // The key card's choices open with Cancel selected, and backing out returns to the slot
        // they were opened from.
        kit.Press(Key.PadBack, Key.PadA);
        Assert.Equal("CancelButton", kit.Selected);
        kit.Press(Key.PadB);
        Assert.Equal("ItemSlot1", kit.Selected);

        // The three apples are used up in turn: one is held here, one is dropped next and one is
        // consumed last. That makes 3, 2, 1, 0, and with the slot empty the selection falls back
        // to the first.
        kit.Press(Key.PadRight, Key.PadA, Key.PadA);
        Assert.Equal(("APPLE", "x2"), (kit.Hands.getHeldObject()?.Name, kit.TextOf("ItemSlot2", "ItemCount")));
        kit.Press(Key.PadA, Key.PadRight, Key.PadA);
        Assert.Contains(kit.Root.Children, each => each.Name == "APPLE");
        kit.Press(Key.PadA, Key.PadDown, Key.PadA);
        Assert.Equal((0, "", "ItemSlot1"),
            (kit.Inventory.inventoryQuantity(APPLE), kit.TextOf("ItemSlot2", "ItemName"), kit.Selected));

        kit.Press(Key.PadB);
        Assert.True(kit.PlayerIsFree);
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void Notes_and_diaries_on_a_later_page_open_and_play()
    {
        using var kit = new KitRooms();
        for (var i = 1; i <= 7; i++)
        {
            kit.Inventory.addNoteEntry(new($"Note {i}", $"Body {i}"));
            // Only the seventh diary has a clip, so a playing source proves that slot 2 of the
            // second page stands for entry 7, after five on the first page.
            kit.Inventory.addAudioDiaryEntry(new($"Diary {i}", i == 7 ? Sounds.MenuTune : null, true));
        }

        kit.Press(Key.M);
        kit.Choose("NotesTab", "NextPageButton", "NoteSlot2");
        kit.Press(Key.Q);
        kit.Choose("NextPageButton", "DiarySlot2");
        var player = kit.Get<AudioSource>("DravAudioDiaryPlayer");
        Assert.True(player.IsPlaying);
        // Escape ends the playback, and E steps forward to the notes again, where the note opened
        // before must still be shown.
        kit.Press(Key.Escape, Key.E);

        Assert.False(player.IsPlaying);
        Assert.Equal("Body 7", kit.Get<Label>("NoteBody").Text);
    }

    [Fact]
    public void A_step_past_the_first_tab_shakes_it_and_leaves_it_in_place()
    {
        using var kit = new KitRooms();
        kit.Press(Key.M, Key.Q);
        var tab = kit.Get<DravMenuTab>("ItemsTab").Owner;
        Assert.True(tab.LocalPosition.X < 0);

        // The second step comes while the tab is still displaced. If the shake took that place for
        // its rest position, the tab would not end exactly at zero.
        kit.Press(Key.Q);
        kit.Run(0.2f);
        Assert.Equal(Vector3.Zero, tab.LocalPosition);
    }

    [Fact]
    public void Enter_starts_a_game_after_a_dialog_has_covered_the_title_screen()
    {
        using var kit = new KitRooms(startNewGame: false);
        var question = Ui.Popup("Question", "Well?", Ui.MainButton("Yes", "Yes", null));
        // The dialog takes the selection away from the title screen. Once it is destroyed the
        // title screen must take it back, or Enter would press nothing.
        var dialog = kit.Root.AddChild(Ui.Screen("Dialog", CanvasOrder.Settings, question));
        question.Owner.Show();
        kit.Step(2);
        Assert.Equal("Yes", kit.Selected);
        dialog.Destroy();
        kit.Step(2);

        kit.Press(Key.Enter);

        // Enter is proved by its effect: starting a game sets the save manager to work.
        Assert.True(kit.Saves.IsBusy);
    }

    /// <summary>
    /// Each start lies closer to its limit than the two clicks reach, so the value has to stop at
    /// 32 or 0.5 instead of passing it.
    /// </summary>
    [Theory]
    [InlineData(31.8f, "SensitivityUp", "32.0")]
    [InlineData(0.8f, "SensitivityDown", "0.5")]
    public void The_sensitivity_stops_at_its_limits(float start, string button, string shown)
    {
        using var kit = new KitRooms();
        kit.Hands.changeMouseSensitivityFromMenu(start);
        // Stores the start value among the options before the System tab is opened.
        kit.Saves.SaveGameOptions();

        kit.ChooseOnSystemTab(button, button);

        Assert.Equal(shown, kit.Get<Label>("MouseSensitivityValue").Text);
    }

    [Fact]
    public void The_station_s_controls_menu_opens_with_a_tool_in_hand_and_its_options_outlast_a_restart()
    {
        using var game = Playthrough.From(Saves.Before("MopFloor"));
        game.Pilot.Wait(1).ChooseTool(ToolType.Mop).Press(Key.M);
        game.Step(3);
        game.Tap(Key.Q);
        game.Step(3);
        // With the station's own menu neither saving nor the inventory may appear, even after a
        // step to another tab.
        Assert.False(game.IsShown("SaveGameButton") || game.IsShown("InventoryListPanel"));
        foreach (var button in (string[])["SensitivityUp", "SensitivityUp", "LookSmoothingToggle", "UseGamepadToggle"])
            game.Click(button);
        game.Tap(Key.Escape);
        game.Step(3);
        Assert.False(game.World.Input.PointerIsFree);

        // From play, Escape opens the settings, and their button leads to the same controls menu
        // by another way.
        game.Tap(Key.Escape);
        game.Click("ControlsMenu");
        // The order matters. The first button flips the mouse alone, the second flips both, and
        // the third takes the gamepad back, which leaves the mouse flipped and the gamepad not.
        foreach (var button in (string[])["FlipMouseYAxisToggle", "FlipBothButton", "FlipGamepadYAxisToggle"])
            game.Click(button);
        game.Click("CloseMenuButton");
        Assert.True(game.World.Time.Scale == 1 && !GameManager.Instance.ForUI);

        game.QuitAndReturn();
        // The pattern also fails when there is no instance, so it covers the manager's return as
        // well as its values.
        Assert.True(DravInputManager.Instance is
        {
            lookSensitivity.X: 4, lookSmoothing: true, useGamepad: true, FlipYAxisMouseOnly: true, FlipYAxisGamepadOnly: false,
        });
    }

    [Fact]
    public void Escape_in_the_controls_goes_back_to_the_settings_that_opened_them_and_from_play_back_to_play()
    {
        using var game = Playthrough.From(Saves.Before("MopFloor"));
        game.Pilot.Wait(1).DismissPopups();

        game.Tap(Key.Escape);
        game.Click("ControlsMenu");
        game.Tap(Key.Escape);
        game.Step(3);
        // Time stands still in the settings, so a scale of 0 shows that Escape has gone back one
        // level and not all the way to play.
        Assert.Equal((true, false, 0f), (game.IsShown("SettingsPanel"), game.IsShown("CloseMenuButton"), game.World.Time.Scale));
        game.Tap(Key.Escape);
        game.Step(3);
        Assert.Equal((false, 1f), (game.IsShown("SettingsPanel"), game.World.Time.Scale));

        // Opened from play this time, the same menu must close into play and not into the
        // settings.
        game.Tap(Key.M);
        game.Step(3);
        game.Tap(Key.Escape);
        game.Step(3);
        Assert.Equal((false, false, 1f), (game.IsShown("SettingsPanel"), game.IsShown("CloseMenuButton"), game.World.Time.Scale));
        Assert.False(game.World.Input.PointerIsFree || GameManager.Instance.ForUI);
    }

    /// <summary>
    /// Gathers the page text and whether one can go back or on, so that a single assertion covers
    /// all three.
    /// </summary>
    static (string Text, bool Back, bool On) Paging(KitRooms kit) => (kit.Get<Label>("PageIndicatorText").Text,
        kit.Get<DravMenuButton>("PreviousPageButton").Interactable, kit.Get<DravMenuButton>("NextPageButton").Interactable);
}
