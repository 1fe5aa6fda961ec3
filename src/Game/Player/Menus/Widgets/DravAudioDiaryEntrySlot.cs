/*
 * One row in the list of audio diaries. The menu fills it through Show, which stores the index of
 * the diary, and a click passes that index back to the menu to replay the diary.
 */
namespace BranchLine.Game;

public sealed class DravAudioDiaryEntrySlot : ListSlot
{
    Image? iconImage;
    Label? myTitle;
    DravAudioDiaryEntrySlot[] allDiarySlots = [];

    public int currentAudioDiaryIndex => Index;

    protected override ListSlot[] Page => allDiarySlots;

    /// <summary>Without a record the slot is cleared.</summary>
    public void Show(int index, DravAudioDiaryData? diary)
    {
        iconImage?.Owner.Active = diary is not null;
        myTitle?.Text = diary?.DiaryTitle ?? "";
        // The index is kept only along with a record: Show(4, null) stores Empty, not 4, so a
        // blank row does not point at a diary.
        SetIndex(diary is null ? Empty : index);
    }

    protected override void OnCreated()
    {
        allDiarySlots = Siblings<DravAudioDiaryEntrySlot>();
        (iconImage, myTitle) = (Part<Image>("DiaryIcon"), Part<Label>("DiaryTitle"));
        base.OnCreated();
        // frameImage is inherited, so the check waits until the base method has run.
        if (frameImage is null || iconImage is null || myTitle is null)
        {
            Log.Error($"DravAudioDiaryEntrySlot '{Owner.Name}' is missing main image or one of DiaryIcon (Image), " +
                "DiaryTitle (Text) child objects!");
        }
    }

    protected override void Click() => Menu?.ReplayDiary(Index);
}
