namespace BranchLine.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>
    /// The one idiom for a held reference whose object may have been destroyed:
    /// <c>target.IfAlive()?.Position</c>, or <c>if (target.IfAlive() is { } live)</c>.
    /// </summary>
    public static T? IfAlive<T>(this T? held) where T : class, IDestroyable => held is { IsDestroyed: false } ? held : null;
}
