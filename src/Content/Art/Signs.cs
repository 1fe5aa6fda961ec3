/*
 * Paints the railway's lettering and station faces as textures, drawing in pixels. The four fixed
 * pictures are created once, when the class is initialised, while Enamel and Notice paint each new
 * wording on request and keep it in a dictionary. A repeated request returns the same texture, so
 * Prints.Of, which is keyed by texture, also returns the same material. The timetable, departure
 * board and map take their names from Stops, and the first two take their times from
 * DepartureTime.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static BranchLine.Engine.Color;

namespace BranchLine.Content;

/// <summary>The railway's signs, boards and printed notices.</summary>
public static class Signs
{
    /// <summary>
    /// The key holds the colours as passed, so leaving ground out and passing Palette.Green make
    /// two entries that look alike.
    /// </summary>
    static readonly ConcurrentDictionary<(string, float, Color?, Color?), Texture> Enamels = new();
    static readonly ConcurrentDictionary<string, Texture> Notices = new();
    /// <summary>
    /// Stands above the pictures because static initialisers run in textual order and three
    /// painters read it. PaintDepartures needs at least five names.
    /// </summary>
    static readonly string[] Stops = ["Ashcombe", "Millbrook", "Fernley", "High Tarn", "Oxbury", "Saltmouth"];

    /// <summary>Square, with the dial touching its edges.</summary>
    public static Texture ClockFace { get; } = new(256, 256, canvas => canvas.Stamp(128, 128, PaintClock));

    /// <summary>Two wide by three high.</summary>
    public static Texture Timetable { get; } = new(256, 384, PaintTimetable);

    /// <summary>Twice as wide as it is high.</summary>
    public static Texture Departures { get; } = new(768, 384, PaintDepartures);

    /// <summary>Twice as wide as it is high.</summary>
    public static Texture RouteMap { get; } = new(512, 256, PaintRouteMap);

    /// <summary>A lettered plate with a brass line round it, cream on green unless told otherwise.</summary>
    /// <param name="aspect">Its width over its height.</param>
    public static Texture Enamel(string text, float aspect = 4, Color? ground = null, Color? ink = null) =>
        Enamels.GetOrAdd((text, aspect, ground, ink), _ =>
        {
            const int height = 96;
            // The fraction is cut off: an aspect of 4 gives 384 by 96 pixels, with 336 for the
            // words.
            var width = (int)(height * aspect);
            var plate = ground ?? Palette.Green;
            return new(width, height, canvas => canvas
                .Wash(new(0, 0, width, height), plate, plate.Shaded(0.86f))
                .Border(new(8, 8, width - 8, height - 8), 3, Palette.Brass, corner: 9)
                .Words(text, width / 2f, height / 2f, 52, ink ?? Palette.Text, spacing: 0.12f, within: width - 48));
        });

    /// <summary>A printed sheet of up to six short lines, three wide by four high.</summary>
    public static Texture Notice(string heading, params string[] lines) =>
        Notices.GetOrAdd(string.Join('\n', [heading, .. lines]), _ => new(192, 256, canvas =>
        {
            canvas.Box(0, 0, 192, 256, Palette.Paper).Border(new(7, 7, 185, 249), 2, Palette.Green)
                .Words(heading, 96, 40, 26, Palette.TrainRed, spacing: 0.05f, within: 160)
                .Line(40, 66, 152, 66, 2, Palette.Brass);
            // Centres the lines about y 156, 27 apart: one line sits at 156, and six run from 88.5
            // to 223.5. A seventh would start at 75, close under the rule at 66.
            foreach (var (index, line) in lines.Index())
                canvas.Words(line, 96, 156 + (index - (lines.Length - 1) / 2f) * 27, 17, Palette.Iron, within: 160);
        }));

    static void PaintClock(SKCanvas dial)
    {
        dial.Box(-128, -128, 256, 256, Palette.DarkGreen).Disc(0, 0, 124, Palette.Brass).Disc(0, 0, 118, Palette.Paper);
        for (var minute = 0; minute < 60; minute++)
        {
            var thickness = minute % 5 == 0 ? 5 : 1.5f;
            dial.Stamp(0, 0, mark => mark.Line(0, -111, 0, -103, thickness, Palette.Iron), turn: minute * 6);
        }

        // The angle is in half turns and up is negative y, so 3 lands at (82, 0) and 12 at (0,
        // -82).
        for (var hour = 1; hour <= 12; hour++)
            dial.Words($"{hour}", 82 * float.SinPi(hour / 6f), -82 * float.CosPi(hour / 6f), 26, Palette.Iron);
    }

    static void PaintTimetable(SKCanvas canvas)
    {
        canvas.Box(0, 0, 256, 384, Palette.Paper).Box(0, 0, 256, 62, Palette.Green)
            .Words("TIMETABLE", 128, 24, 27, Palette.Text, spacing: 0.1f).Words("Weekdays", 128, 49, 13, Palette.Brass);
        // Begins four trains before the departure board does: row 0 reads 07:55, row 4 10:15 and
        // row 11 14:20. The remainder starts the six stops again at row 6.
        for (var row = 0; row < 12; row++)
        {
            var y = 84 + row * 25;
            canvas.Box(8, y - 12, 240, 24, row % 2 == 0 ? Palette.Cream : Palette.Paper)
                .Words(DepartureTime(row - 4), 18, y, 15, Palette.TrainRed, SKTextAlign.Left)
                .Words(Stops[row % Stops.Length], 238, y, 15, Palette.Iron, SKTextAlign.Right);
        }
    }

    static void PaintDepartures(SKCanvas canvas)
    {
        canvas.Box(0, 0, 768, 384, Palette.DarkGreen).Border(new(8, 8, 760, 376), 4, Palette.Brass, corner: 8)
            .Words("DEPARTURES", 384, 50, 46, Palette.Brass, spacing: 0.2f);
        for (var row = 0; row < 5; row++)
        {
            var y = 118 + row * 55;
            canvas.Box(26, y - 24, 716, 48, Palette.DarkGreen.Shaded(0.55f), corner: 5)
                .Words(DepartureTime(row), 42, y, 32, Palette.Brass, SKTextAlign.Left)
                .Words(Stops[row].ToUpperInvariant(), 180, y, 32, Palette.Text, SKTextAlign.Left, spacing: 0.08f)
                .Words("On time", 726, y, 28, Palette.Done, SKTextAlign.Right);
        }
    }

    static void PaintRouteMap(SKCanvas canvas)
    {
        // Named from Stops by index, so both lists must keep the same order. Keep the coordinates
        // whole: they are written into path text in the current culture, where a fraction could
        // gain a comma that the path reads as a separator.
        Vector2[] places = [new(56, 190), new(136, 120), new(216, 170), new(286, 110), new(356, 170), new(436, 130)];
        canvas.Box(0, 0, 512, 256, Hex(0xE6E3BE)).Oval(70, 120, 50, 26, Hex(0xC5D29C)).Oval(290, 105, 74, 40, Hex(0xC5D29C))
            .Shape("M512 50H470Q430 100 456 140T410 256H512Z", Palette.Sky)
            .Shape("M170 50Q150 130 180 180T300 226T424 226", Palette.Sky, thickness: 5)
            .Shape("M" + string.Join('L', places.Select(place => $"{place.X} {place.Y}")), Palette.TrainRed, thickness: 7)
            .Box(0, 0, 512, 50, Palette.Green).Words("THE BRANCH LINE", 256, 26, 26, Palette.Text, spacing: 0.16f);
        foreach (var (index, place) in places.Index())
        {
            canvas.Disc(place.X, place.Y, 10, Palette.DarkGreen).Disc(place.X, place.Y, 6, Palette.Paper)
                .Words(Stops[index], place.X, place.Y + (index % 2 == 0 ? 24 : -24), 17, Palette.DarkGreen);
        }
    }

    /// <summary>
    /// Steps 35 minutes at a time from 10:15, backwards for negative trains: -4 gives 07:55.
    /// TimeOnly wraps at midnight.
    /// </summary>
    static string DepartureTime(int train) => $"{new TimeOnly(10, 15).AddMinutes(train * 35):HH:mm}";
}
