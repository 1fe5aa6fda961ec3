using System.Collections;

namespace BranchLine.Engine;

/// <summary>A list of calls that a scene wires up: <c>OnOpened = { door.Hide, bell.Play }</c>.</summary>
public class SceneEvent : IEnumerable<Action>
{
    // Replaced, never changed, so that a listener may add another while the event is being raised.
    Action[] listeners = [];

    public int Count => listeners.Length;

    public void Add(Action listener) => listeners = [.. listeners, listener];

    public void Invoke()
    {
        foreach (var listener in listeners)
            listener();
    }

    public IEnumerator<Action> GetEnumerator() => listeners.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A <see cref="SceneEvent"/> that passes a value.</summary>
public class SceneEvent<T> : IEnumerable<Action<T>>
{
    Action<T>[] listeners = [];

    public void Add(Action<T> listener) => listeners = [.. listeners, listener];

    public void Invoke(T value)
    {
        foreach (var listener in listeners)
            listener(value);
    }

    public IEnumerator<Action<T>> GetEnumerator() => listeners.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
