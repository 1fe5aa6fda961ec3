/*
 * Checks journals, audio diaries and the icons of the minimal display. A journal is opened by a
 * use, a plain diary starts at a look, and a passive diary hangs on another thing and starts at a
 * look or at a use. What was read or heard is looked up in the inventory, and what plays in the
 * manager and the HUD labels. The timings rest on the two-second clip that the diaries share.
 */
namespace BranchLine.Tests;

public sealed class JournalTests : IDisposable
{
    /// <summary>
    /// Two seconds long, which the waits below rely on: 2.1 and 4 seconds outlast it, 1.3 does not.
    /// </summary>
    static readonly AudioClip Speech = new("Speech", seconds: 2, _ => { });

    readonly InteractionRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void A_journal_is_leafed_through_to_its_ends_and_gives_its_note_once()
    {
        Texture[] pages = [Icons.Get("note"), Icons.Get("reel")];
        var book = room.Hang("Book").Offering("Read",
            new DravInteractableJournalScript { journalPages = pages, postReadInteractionString = "Again" });
        book.Owner.Add(new DravAttachedNote { noteTitle = "Rota" });

        room.Use(book);
        var page = room.Find("JournalPage").Require<Image>();
        (string, int)[] turns = [("PreviousButton", 0), ("NextButton", 1), ("NextButton", 1), ("PreviousButton", 0)];
        // The first step back meets the first page and the second step on meets the last, and both
        // stay put: 0, 1, 1, 0.
        foreach (var (button, shown) in turns)
        {
            room.Click(button);
            Assert.Same(pages[shown], page.Texture);
        }
        room.Press(Key.Escape);
        Assert.Equal(("Again", "New note 'Rota' added"), (room.Prompt, room.TextOf("NotificationLabel")));

        // The second reading is closed with M instead of Escape. The note must not be added again,
        // and the player must be free after either key.
        room.Use(book);
        room.Press(Key.M);
        room.Run(4);
        Assert.Single(room.Inventory.getNoteData());
        Assert.False(room.IsShown("NotificationLabel"));
        Assert.True(room.PlayerIsFree());
    }

    [Fact]
    public void A_diary_plays_once_and_gives_way_to_the_next()
    {
        // Each diary appends its own digit when it stops, so the string shows both the order and
        // any stop that comes twice.
        var stops = "";
        var (first, second) = (Diary("First", () => stops += "1"), Diary("Second", () => stops += "2"));

        room.Face(first);
        Assert.Equal(("Playing...", "Playing 'First' "), (room.Prompt, room.TextOf("AudioDiaryTitleLabel")));
        // Looking at the second diary cuts the first one short and fires its stop event before its
        // two seconds are up.
        room.Face(second);
        Assert.Equal("1", stops);

        room.Run(2.1f);
        room.Face(first);
        Assert.Equal(("12", "Heard", false), (stops, room.Prompt, room.Manager.playingAudioDiary));

        // The index counts from zero, so 1 is the second diary collected.
        room.Inventory.playbackAudioDiary(1);
        room.Run(1.5f);
        Assert.Equal("Re-playing 'Second' ", room.TextOf("AudioDiaryTitleLabel"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_passive_diary_plays_once_at_a_look_or_at_a_use(bool automatic)
    {
        var lever = room.Hang("Lever").Activatable("Pull");
        lever.Owner.Add(new DravPassiveAudioDiary { diaryTitle = "Signals", diaryAudio = Speech, automaticPlayback = automatic });

        room.Face(lever);
        // With automatic playback the look has already started it. Otherwise it waits for the key,
        // and after the key both cases show the same title.
        Assert.Equal(automatic, room.Manager.playingAudioDiary);
        room.Press(Key.E);
        Assert.Equal("Playing 'Signals' ", room.TextOf("AudioDiaryTitleLabel"));

        room.Run(4);
        // A further use after the clip has ended must start nothing and add no second entry.
        room.Press(Key.E);
        Assert.False(room.Manager.playingAudioDiary || room.IsShown("AudioDiaryTitleLabel"));
        Assert.Equal("Signals", Assert.Single(room.Inventory.getAudioDiaryData()).DiaryTitle);
    }

    [Fact]
    public void A_skipped_diary_dies_away_and_stops_once()
    {
        var stops = 0;
        room.Face(Diary("Long", () => stops++));

        room.Press(Key.Escape);
        // The second Escape arrives while the sound is dying away and must not fire the stop event
        // again.
        room.Press(Key.Escape);
        // 1.3 seconds is less than the clip's two, so silence here comes from the skip and not
        // from the natural end.
        room.Run(1.3f);

        Assert.Equal((1, false), (stops, room.Find("DravAudioDiaryPlayer").Require<AudioSource>().IsPlaying));
        Assert.False(room.IsShown("AudioDiarySkipHintLabel"));
    }

    [Fact]
    public void The_minimal_display_tells_kinds_apart_by_icon()
    {
        using var bare = new InteractionRoom(KitDisplay.Minimal);
        var (hud, icon) =
            (bare.Find<DravMinimalHUD>(), bare.Find("InteractionIcon").Require<Image>());
        var (apple, cup, bowl, crank) =
            (bare.Apple(), bare.Pickup("Cup"), bare.Spot("Cup"), bare.Hang("Crank").Activatable("Turn"));
        // Makes the crank need free hands, which gives it a different icon once something is held.
        crank.canInteractWithWhileHoldingObject = false;

        Assert.Equal([hud.interactionIconPickup, null, hud.interactionIconActivate], Seen());
        // With an apple in hand the bowl still shows no icon, because it is a spot for the cup.
        bare.Use(apple);
        Assert.Equal([hud.interactionIconHandsFull, null, hud.interactionIconActivateTwoHands], Seen());
        // Empties the hand, since the cup cannot be taken while the apple is in it.
        bare.Manager.DestroyHeldObject();
        bare.Use(cup);
        bare.Face(bowl);
        Assert.Equal(hud.interactionIconPutBack, icon.Texture);

        // ConvertAll runs at once and in list order, so each icon is read right after its thing is
        // faced. Null means that the icon is switched off.
        List<Texture?> Seen() => new List<Component> { cup, bowl, crank }.ConvertAll(thing =>
        {
            bare.Face(thing);
            return icon.Enabled ? icon.Texture : null;
        });
    }

    /// <summary>
    /// The braces after myStopEvent add the callback to the event the script already has and do not
    /// replace it.
    /// </summary>
    DravInteractableAudioDiaryScript Diary(string title, Action stopped) =>
        room.Hang(title).Offering(title, new DravInteractableAudioDiaryScript
        {
            audioDiaryTitle = title,
            audioDiaryClip = Speech,
            postPlaybackInteractionString = "Heard",
            myStopEvent = { stopped },
        });
}
