/*
 * Hands a piece of news to the components of an object that implement a given listener interface,
 * skipping destroyed ones.
 */
namespace BranchLine.Engine;

static class Listeners
{
    /// <summary>Calls each <typeparamref name="TListener"/> on an object, each under its own guard.</summary>
    public static void Tell<TListener, TNews>(this SceneObject target, TNews news, Action<TListener, TNews> call)
    {
        // Count is read anew each turn, so a listener may add components while the news goes
        // round.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsDestroyed: false } component and TListener listener)
                component.World.Guard((call, listener, news), static told => told.call(told.listener, told.news));
        }
    }

    public static void Tell(this SceneObject target, Contact contact) =>
        target.Tell<IContactListener, Contact>(contact, static (listener, news) => listener.OnContact(news));
}
