/*
 * Gives the shape of the saved buckets, which PaintBucketItem finds by bucketId and reads and
 * writes as one list.
 */
namespace BranchLine.Game;

/// <summary>The saved buckets, oldest first.</summary>
public sealed class PaintBucketCollection
{
    public List<PaintBucketData> buckets = [];
}

public sealed class PaintBucketData
{
    public string bucketId = "";
    public float remainingPaint;
    public float r, g, b, a;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
}
