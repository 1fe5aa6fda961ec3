/*
 * Saves one delivery box and one paint tin, then compares the complete text of the save file's
 * entries with what is expected, so a renamed, reordered or missing field fails.
 */
namespace BranchLine.Tests;

public sealed class SavedRecordsTests
{
    // Saves from earlier versions must go on loading, so the shelf and the paint tins keep their written form.
    [Fact]
    public void The_shelf_and_the_paint_tins_are_saved_in_their_fixed_form()
    {
        using var game = new Simulation();
        var store = game.Add(new GameDataController());
        var handling = new HandlingInfo { fragile = true, keepDry = true };
        // The cargo type is written as its number, 1, and the unset handleWithCare is still
        // written, as false.
        new DeliveryBoxCollection { boxes = [new() { boxId = "b", cargoType = CargoType.Pickup, handling = handling }] }.Save();
        store.SetData(PaintBucketItem.PAINT_BUCKET_KEY, new PaintBucketCollection
        {
            buckets = [new() { bucketId = "t", remainingPaint = 200, r = 1, g = 0.5f, a = 1, position = new(1, 2, 3) }],
        });

        string[] expected =
        [
            "DELIVERY_BOXES={'value':{'boxes':[{'boxId':'b','cargoType':1,"
                + "'handling':{'fragile':true,'handleWithCare':false,'keepDry':true}}]}}",
            "PAINT_BUCKETS={'value':{'buckets':[{'bucketId':'t','remainingPaint':200,'r':1,'g':0.5,'b':0,'a':1,"
                + "'position':{'x':1,'y':2,'z':3},'rotation':{'x':0,'y':0,'z':0,'w':1}}]}}",
        ];
        // Single quotes only keep the expected text readable and become double ones here. The
        // entries must also come in this order.
        Assert.Equal(expected.Select(entry => entry.Replace('\'', '"')), SaveFile.Entries(game.DataFolder));
    }
}
