/*
 * Builds two exhibits: a journal with a loose memo, and three sound pieces that carry audio
 * diaries. Page paints a journal page, Pages keeps the finished set, and both the OpenBook model
 * and the journal script draw on that set, so the open book shows what the reader will find. The
 * texts serve as clues for other exhibits: the keypad's code comes from LockExhibits.DoorCode,
 * while the hints about the battery are plain words that must be kept true by hand.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Staging;

namespace BranchLine.Content;

/// <summary>Things to read and to listen to.</summary>
static class ReadingExhibits
{
    /// <summary>
    /// Built on first use and then kept. OpenBook shows entries 0 and 1 on its two leaves, so the
    /// list needs at least two; the journal script receives the whole list.
    /// </summary>
    static Texture[] Pages => field ??=
    [
        Page(1, "Monday", Posters.Hills,
            "Took over the halt today.", "One platform, two benches,", "and a goat who believes", "that he is in charge."),
        Page(2, "Wednesday", Posters.Night,
            "They have fitted a keypad.", "I shall never remember it,", "so I have set it to the hour",
            $"of the first train: {LockExhibits.DoorCode}."),
        Page(3, "Sunday", Posters.Coast,
            "No trains. Dusted the owl", "in the annex, and was behind", "bars until I thought of", "putting it back."),
    ];

    /// <summary>
    /// The first pass puts page 0 at x 0.118, the visitor's left, tilted by 4 degrees; the second
    /// puts page 1 at -0.118, tilted by -4. The pictures are turned by -90 about x to face upwards.
    /// </summary>
    static Model OpenBook => field ??= new ModelBuilder()
        .BevelledBox(new(0.5f, 0.02f, 0.36f), 0.005f, new(0, 0.01f, 0), TrainRed)
        .Each(2, (book, i) => book.Group(new(0.118f - i * 0.236f, 0.032f, 0), new(0, 0, 4 - i * 8), leaf => leaf
            .Box(new(0.23f, 0.024f, 0.335f), default, Cream)
            .Picture(new(0.22f, 0.33f), new(0, 0.013f, 0), Prints.Of(Pages[i]), new(-90, 0, 0))))
        .Build();

    static Model Note => field ??= new ModelBuilder()
        .Box(new(0.24f, 0.012f, 0.32f), new(0, 0.006f, 0), Timber.Oak)
        .Picture(new(0.21f, 0.28f), new(0, 0.014f, 0),
            Prints.Of(Signs.Notice("MEMO", "The fan wants", "a battery")), new(-90, 0, 0))
        .Box(new(0.08f, 0.014f, 0.03f), new(0, 0.018f, -0.14f), Steel)
        .Build();

    public static Exhibit Journal() => new("Journal and notes",
        ["Click the journal to leaf through it.", "A note that you find is copied and kept."], bay =>
    {
        var journal = bay.AddThing("Journal", OpenBook, new(0.1f, Top, Out + 0.05f));
        journal.Offering("The stationmaster's journal", new DravInteractableJournalScript
        {
            journalPages = Pages,
            postReadInteractionString = "The journal, with the keypad's code",
        });
        journal.Add(new DravAttachedNote
        {
            noteTitle = "The keypad",
            noteBody = $"The code is the hour of the first train: {LockExhibits.DoorCode}.",
        });

        var memo = bay.AddChild(Usable.Thing("Memo", Note, new(-0.52f, Top, Out + 0.05f), yaw: 10));
        memo.Activatable("Copy the memo");
        // The body has to agree with StorageExhibits, where Drawers lays a battery in the middle
        // drawer and Cabinet stands one on its shelf.
        memo.Add(new DravAttachedNote
        {
            noteTitle = "The fan",
            noteBody = "The fan in the annex wants a battery. There are spares in the cabinet and in the middle drawer.",
        });
    })
    {
        Stand = Table(1.7f),
        Dressing = new ModelBuilder().Add(LightFittings.DeskLamp, new(0.62f, Top, 0.28f), new(0, -25, 0)).Build(),
    };

    public static Exhibit Diaries() => new("Audio diaries",
        ["Click the gramophone or the signal bell.", "The bird needs only a look."], bay =>
    {
        bay.AddThing("Gramophone", SoundModels.Gramophone, new(0.5f, Top, Out)).Offering("Play the record",
            new DravInteractableAudioDiaryScript
            {
                audioDiaryTitle = "The last train of summer",
                audioDiaryClip = Sounds.LastTrain,
                automaticPlayback = false,
                postPlaybackInteractionString = "The record has run out",
            });
        // Leaves automaticPlayback at the script's default, whereas the gramophone and the signal
        // bell set it to false; the exhibit's label promises that a look is enough for the bird.
        bay.AddThing("Songbird", SoundModels.Songbird, new(-0.1f, Top, Out)).Offering("A clockwork bird",
            new DravInteractableAudioDiaryScript
            {
                audioDiaryTitle = "Dawn on the embankment",
                audioDiaryClip = Sounds.DawnChorus,
                postPlaybackInteractionString = "The bird has wound down",
            });

        var bell = bay.AddThing("SignalBell", SoundModels.SignalBell, new(-0.58f, Top, Out));
        // A tap plays the speaker's hand bell, while the diary added below has a clip of its own.
        // The delay of 1 is set on the activatable that the call returns, and spaces out repeated
        // taps.
        bell.Activatable("Tap the signal bell", bell.Add(Speaker(Sounds.HandBell)).Play).eventRepeatDelay = 1;
        bell.Add(new DravPassiveAudioDiary
        {
            diaryTitle = "Is the line clear?",
            diaryAudio = Sounds.SignalBells,
            automaticPlayback = false,
        });
    })
    {
        Stand = Table(1.7f),
    };

    /// <summary>
    /// Lines of text start at y 440 and step by 54, with a rule 22 below each. Four lines end in a
    /// rule at 624, clear of the page number at 684; a fifth would put its rule at 678 and run into
    /// the number.
    /// </summary>
    static Texture Page(int number, string day, Poster view, params string[] lines) => new(480, 720, canvas =>
    {
        canvas.Box(0, 0, 480, 720, Paper).Words(day, 240, 62, 44, TrainRed).Words($"{number}", 240, 684, 22, Green);
        // The clip keeps the view inside its frame. Restore has to come before the border and the
        // text, or they would be cut to the same rectangle.
        canvas.Save();
        canvas.ClipRect(new(50, 110, 430, 380));
        view.PaintView(canvas, new(50, 110, 430, 380));
        canvas.Restore();
        canvas.Border(new(50, 110, 430, 380), 5, Brass);
        foreach (var (index, line) in lines.Index())
        {
            var y = 440 + index * 54;
            canvas.Line(40, y + 22, 440, y + 22, 1.5f, Stone).Words(line, 240, y, 28, DarkGreen, within: 410);
        }
    });
}
