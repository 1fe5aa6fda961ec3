namespace BranchLine.Desktop;

/// <summary>The driver's copies of things, made when first drawn and freed once they have gone out of use.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload) where TKey : class where TCopy : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(upload(key));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Frees whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.WasUsed && entries.Remove(key))
                entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    sealed record Entry(TCopy Copy)
    {
        public bool WasUsed { get; set; }
    }
}
