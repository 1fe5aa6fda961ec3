namespace BranchLine.Engine;

/// <summary>
/// The current world's one <typeparamref name="T"/>, and the rules by which a new component may take that place.
/// A destroyed holder reads as absent.
/// </summary>
public sealed class Singleton<T> where T : Component
{
    T? holder;

    public static T? Instance => Place.holder.IfAlive();

    /// <summary>The instance, for callers whose scene is bound to hold one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    static Singleton<T> Place => World.Current.Shared<Singleton<T>>();

    /// <summary>The newest copy takes the place.</summary>
    public static void TakeOver(T component) => Place.holder = component;

    /// <summary>The first copy keeps the place. True if this one has it.</summary>
    public static bool Claim(T component) => (Place.holder = Instance ?? component) == component;

    /// <summary>The first copy keeps the place, and a later one destroys its object. True if this one has it.</summary>
    public static bool ClaimOrDestroy(T component, string? warning = null)
    {
        if (Claim(component))
            return true;
        if (warning is not null)
            Log.Warning(warning);
        component.Owner.Destroy();
        return false;
    }

    /// <summary>As <see cref="ClaimOrDestroy"/>, and the first copy outlives every scene change.</summary>
    public static bool ClaimForTheRun(T component)
    {
        var isFirst = ClaimOrDestroy(component);
        if (isFirst)
            component.Owner.KeepAcrossScenes();
        return isFirst;
    }
}
