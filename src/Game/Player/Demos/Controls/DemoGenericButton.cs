namespace BranchLine.Game;

/// <summary>A push button that sinks for a moment, with the sound of its audio source.</summary>
public sealed class DemoGenericButton : Component
{
    /// <summary>The way it sinks, in its own axes.</summary>
    public Vector3 buttonActionVector = new(0, 0, -0.01f);
    public float pressTime = 0.2f;

    float pressCounter;
    Vector3 upPosition, downPosition;

    public void PressButton()
    {
        pressCounter = pressTime;
        Owner.Position = downPosition;
        Owner.Get<AudioSource>()?.Play();
    }

    protected override void OnCreated() =>
        (upPosition, downPosition) = (Owner.Position, Owner.Position + Owner.Rotation.Rotate(buttonActionVector));

    protected override void OnFrame()
    {
        if (pressCounter <= 0)
            return;

        pressCounter -= Time.Delta;
        if (pressCounter <= 0)
            Owner.Position = upPosition;
    }
}
