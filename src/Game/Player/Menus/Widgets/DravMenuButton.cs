/*
 * The ordinary menu button, and the base for the toggle and the text button. Selecting it takes
 * the highlight from its siblings, and a click counts only while it is highlighted: it then plays
 * a sound and raises OnClickEvent. Losing the selection or the pointer removes the highlight.
 * OnCreated prepares the image, the sound and the list of siblings, so derived classes must call
 * it.
 */
namespace BranchLine.Game;

public class DravMenuButton : MenuWidget
{
    public bool playSounds = true;
    public AudioClip? buttonSelect, buttonClick;

    public readonly DravGenericEvent OnClickEvent = [];

    AudioSource? myAudio;
    Image? myImage;
    DravMenuButton[] allSiblingButtons = [];

    public override void highlight()
    {
        base.highlight();
        Play(buttonSelect);
    }

    public override void executeSelect()
    {
        // Disabled siblings are left as they are. This button is highlighted after the loop, so it
        // ends highlighted even if the list contains it.
        foreach (var sibling in allSiblingButtons.Where(each => each.Interactable))
            sibling.unhighlight();
        highlight();
    }

    public virtual void executeClick()
    {
        if (!highlighted)
            return;
        Play(buttonClick);
        OnClickEvent.Invoke();
    }

    /// <summary>A button that was enabled already keeps its highlight, so that it can be clicked again at once.</summary>
    public void enableButton() => SetState(interactable: true, highlighted);

    /// <summary>
    /// The highlight goes as well, so executeClick ignores a disabled button.
    /// </summary>
    public void disableButton() => SetState(interactable: false, isHighlighted: false);

    public void SetEnabled(bool enabled)
    {
        if (enabled)
            enableButton();
        else
            disableButton();
    }

    protected void Play(AudioClip? clip)
    {
        // The button's own switch and the player's preference must both allow the sound.
        if (playSounds && DevicePreferences.EffectsOn)
            myAudio?.PlayOnce(clip);
    }

    protected override void OnCreated()
    {
        myImage = Owner.Get<Image>();
        if (myImage is null)
            Log.Error("DravMenuButton:: Missing Image child component. Did you remove this from a menu button?");
        // A button without an audio source gets one of its own, set neither to loop nor to start
        // by itself.
        myAudio = Owner.Get<AudioSource>() ?? Owner.Add(new AudioSource());
        myAudio.Loop = myAudio.PlayWhenEnabled = false;
        // Only clips that were left unset are filled from the kit, so a button can have its own
        // sounds.
        buttonSelect ??= KitResources.Clip(KitResources.MenuSelect);
        buttonClick ??= KitResources.Clip(KitResources.MenuClick);
        allSiblingButtons = Siblings<DravMenuButton>();
        Exited.Add(unhighlight);
        base.OnCreated();
    }

    protected override void OnDeselected() => unhighlight();

    protected override void Click() => executeClick();

    protected override void Repaint() => myImage?.Color = StateColor;
}
