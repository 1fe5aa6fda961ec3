namespace BranchLine.Game;

// The little shake with which a tab or a button refuses. It counts real time, since the menu stops the game's.
public sealed partial class DravGameMenu
{
    public bool shakeUIOnError;
    public float jiggleDuration = 0.1f;
    public float jiggleDistance = 2;

    SceneObject? elementToJiggle;
    Vector3 originalElementPosition;
    float jiggleTimer, jiggleOffset;

    void menuTabError(DravMenuTab? tab)
    {
        Play(menuError);
        StartJiggle(tab?.Owner, currentMenuTab == eMenuTab.ITEMS ? -jiggleDistance : jiggleDistance);
    }

    void menuButtonError(DravMenuButton button) => StartJiggle(button.Owner, jiggleDistance);

    void StartJiggle(SceneObject? element, float offset)
    {
        // One that is still under way would leave its element wherever it has got to.
        EndJiggle();
        if (!shakeUIOnError || element is null)
            return;
        (elementToJiggle, originalElementPosition) = (element, element.LocalPosition);
        (jiggleTimer, jiggleOffset) = (jiggleDuration, offset);
    }

    void Jiggle()
    {
        if (elementToJiggle is null)
            return;

        jiggleTimer -= Time.RealDelta;
        if (jiggleTimer <= 0)
        {
            EndJiggle();
            return;
        }
        jiggleOffset *= jiggleTimer / jiggleDuration;
        elementToJiggle.LocalPosition += Vector3.UnitX * jiggleOffset;
    }

    void EndJiggle()
    {
        elementToJiggle?.LocalPosition = originalElementPosition;
        elementToJiggle = null;
    }
}
