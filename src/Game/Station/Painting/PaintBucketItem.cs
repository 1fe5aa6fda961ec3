/*
 * Writes a bucket's paint, colour and pose to the save and builds the buckets again from it. A
 * change goes through Rewrite, which reads the whole collection, alters it and stores it under one
 * key. ColorSelection calls UsePaint after a dip, and PaintBrush saves a bucket that it has
 * delivered and calls SpawnSavedBuckets on its first frame. bucketId ties an object to its entry,
 * so it has to stay the same from one save to the next.
 */
namespace BranchLine.Game;

/// <summary>Keeps a bucket in the save file for as long as there is paint in it.</summary>
public sealed class PaintBucketItem : Component
{
    public const string PAINT_BUCKET_KEY = "PAINT_BUCKETS";

    public float maxPaint = 300;
    public float remainingPaint;
    public Color paintColor = Color.White;
    public string bucketId = "";
    public bool saveOnEnable = true;
    public bool isLoadedFromSave;

    /// <summary>Stands every saved bucket at the paint point, in the order in which they were bought.</summary>
    public static void SpawnSavedBuckets(Func<SceneObject?>? template)
    {
        foreach (var saved in ReadCollection().buckets)
        {
            if (Create(template, saved.position, saved.rotation) is not { } bucket)
                continue;
            var (item, paint) = (bucket.Require<PaintBucketItem>(), bucket.Require<ColorSelection>());
            (item.bucketId, item.isLoadedFromSave) = (saved.bucketId, true);
            // ColorSelection counts the paint as well, and the next dip is taken from its number,
            // so both are set.
            item.remainingPaint = paint.paintAmount = saved.remainingPaint;
            paint.setMyColor(new(saved.r, saved.g, saved.b, saved.a));
            Singleton<PaintGeneratingPoint>.Required.AddBoxesToDelivery(bucket);
        }
    }

    /// <param name="amount">What is left, not what was used.</param>
    public void UsePaint(float amount)
    {
        // Set first, because ToSaveData reads it. With dips of 100, a bucket of 300 is saved at
        // 200 and 100, and removed at 0.
        remainingPaint = amount;
        if (amount <= 0)
            CompleteBucket();
        else
            SaveThisBucket();
    }

    public void SaveThisBucket() => Rewrite(buckets =>
    {
        // An entry is replaced where it stands, which keeps the list in its order; a new bucket
        // goes to the end.
        if (buckets.FindIndex(IsThisBucket) is var index and >= 0)
            buckets[index] = ToSaveData();
        else
            buckets.Add(ToSaveData());
    });

    public void CompleteBucket() => Rewrite(buckets => buckets.RemoveAll(IsThisBucket));

    public PaintBucketData ToSaveData() => new()
    {
        bucketId = bucketId,
        remainingPaint = remainingPaint,
        r = paintColor.R,
        g = paintColor.G,
        b = paintColor.B,
        a = paintColor.A,
        position = Owner.Position,
        rotation = Owner.Rotation,
    };

    internal static SceneObject? Create(Func<SceneObject?>? template, Vector3 position, Quaternion rotation)
    {
        // Without a template, or when it yields nothing, the result is null.
        var bucket = template?.Invoke();
        bucket?.SetWorldPose(position, rotation);
        bucket?.SetParent(null);
        return bucket;
    }

    protected override void OnCreated()
    {
        if (bucketId == "")
            bucketId = UnusedId();
        // Zero counts as not yet set, so a new bucket starts full.
        if (remainingPaint <= 0)
            remainingPaint = maxPaint;
    }

    static PaintBucketCollection ReadCollection() =>
        GameDataController.Required.GetOrCreate(PAINT_BUCKET_KEY, new PaintBucketCollection());

    static void Rewrite(Action<List<PaintBucketData>> change)
    {
        var collection = ReadCollection();
        change(collection.buckets);
        GameDataController.Required.SetData(PAINT_BUCKET_KEY, collection);
    }

    // A game that is started twice on one seed draws the same identities again.
    string UnusedId()
    {
        var id = World.Random.NextGuid();
        return ReadCollection().buckets.Exists(saved => saved.bucketId == id) ? UnusedId() : id;
    }

    bool IsThisBucket(PaintBucketData saved) => saved.bucketId == bucketId;
}
