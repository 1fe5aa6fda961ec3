/*
 * Fills a bar by game time and calls OnFull when it reaches 1; the subclass supplies the speed and
 * what follows. An override of OnFirstFrame must call the base, which starts the filling.
 */
namespace BranchLine.Game;

/// <summary>A bar that fills in game time, with a marker that rides its edge.</summary>
public abstract class LoadingBar(float fillPerSecond) : Component
{
    public bool isLoading;
    public required Image Bar;
    public required UiRect follower, fillArea;
    public float offsetX;

    protected override void OnFirstFrame() => isLoading = true;

    protected override void OnFrame()
    {
        if (isLoading && Bar.FillAmount < 1)
        {
            // At 0.2 per second, an empty bar takes 5 seconds.
            Bar.FillAmount += Time.Delta * fillPerSecond;
            isLoading = Bar.FillAmount < 1;
            if (!isLoading)
                OnFull();
        }

        follower.Offset = follower.Offset with { X = fillArea.Width * Bar.FillAmount + offsetX };
    }

    protected abstract void OnFull();
}
