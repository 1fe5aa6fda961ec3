/*
 * A button that holds an on or off state and shows it with an icon. A click flips the state and
 * raises the event for the new state, while ForceToggleState sets it silently.
 */
namespace BranchLine.Game;

public sealed class DravMenuToggle : DravMenuButton
{
    public required Texture toggleOnImage, toggleOffImage;

    public readonly DravGenericEvent ToggleOnEvent = [];
    public readonly DravGenericEvent ToggleOffEvent = [];

    Image? myIcon;

    public bool toggledOn { get; private set; }

    public override void executeClick()
    {
        if (!highlighted)
            return;

        // Settled before the event, whose listener may itself set this toggle from the option that it has changed.
        var on = !toggledOn;
        Play(buttonClick);
        (on ? ToggleOnEvent : ToggleOffEvent).Invoke();
        // Applied after the event, so the toggle ends on the clicked value even if the listener
        // forced another. From off, `on` is true, ToggleOnEvent runs, and the state becomes true.
        ForceToggleState(on);
    }

    /// <summary>Raises no event.</summary>
    public void ForceToggleState(bool on)
    {
        toggledOn = on;
        myIcon?.Texture = on ? toggleOnImage : toggleOffImage;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        myIcon = Part<Image>("ToggleIcon");
        if (myIcon is null)
            Log.Error("DravMenuToggle:: Missing Image child component 'ToggleIcon'. Did you remove it from a prefab?");
        // Gives the icon the picture of the starting state, which needs myIcon to have been found.
        ForceToggleState(toggledOn);
    }
}
