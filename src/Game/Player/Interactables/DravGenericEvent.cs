namespace BranchLine.Game;

/// <summary>What an interactable calls when something happens to it.</summary>
public sealed class DravGenericEvent : SceneEvent
{
    public enum eEventFireType { ONCE, EVERYTIME, TOGGLE }

    public enum eRepeatMode { ONETIME, REPEAT }
}
