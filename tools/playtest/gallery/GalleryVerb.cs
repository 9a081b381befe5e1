/*
 * Stages the chosen cells of each sheet one after another in a single window, captures each, and
 * lays the captures out on pages. Run holds a sheet's pictures until SavePages has drawn them, and
 * then disposes of them before the next sheet.
 */
using System.CommandLine;
using Hexbury.Content;
using Hexbury.Content.Art;
using Hexbury.Desktop;
using SkiaSharp;

namespace Hexbury.Playtest;

/// <summary>Saves every sheet as labelled contact sheets.</summary>
sealed class GalleryVerb : IVerb
{
    const int PageWidth = 1920;
    const int PageHeight = 1500;
    const int Gap = 6;
    const int LabelHeight = 28;
    const float LabelSize = 16;

    // The width of an average bold letter in ems, so that a long label shrinks to its cell.
    const float LabelWidthPerLetter = 0.6f;

    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> only = new("--only") { Description = "Only the cells whose SHEET/CELL begins with this." };
    readonly Option<bool> full = new("--full") { Description = "Also saves each cell at its full size." };

    public Command Describe()
    {
        var command =
            new Command("gallery", "Contact sheets of rooms, props, screens, characters and clips.") { folder, only, full };
        // The full option adds single files and does not replace the pages.
        command.SetAction(given =>
            WindowedRun.Do(window => Run(window, given.GetValue(folder)!, given.GetValue(only) ?? "", given.GetValue(full))));
        return command;
    }

    static string Run(GameWindow window, string folder, string prefix, bool full)
    {
        Boot.Register();
        var total = 0;
        // The part before the slash picks sheets first, so that the cells of other sheets are not
        // even listed. With "hud/Sh", the sheet must begin with "hud" and then SHEET/CELL with the
        // whole prefix, which leaves Shop and Shock.
        foreach (var sheet in Program.Every<ISheet>().Where(sheet => Begins(sheet.Name, prefix.Split('/')[0])))
        {
            var shots = new List<(string Label, SKImage Picture)>();
            foreach (var cell in sheet.Cells().Where(cell => Begins($"{sheet.Name}/{cell.Name}", prefix)))
            {
                Log.Guard(() => Studio.Stage(cell, window), $"staging {sheet.Name}/{cell.Name}");
                shots.Add((cell.Name, Desktop.Pictures.From(window.Capture(), (int)Display.Size.X)));
                // Characters that may not suit a file name become hyphens, so "Laughing potion" is
                // saved as Laughing-potion.png.
                var file = string.Concat(cell.Name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
                if (full) Desktop.Pictures.Save(shots[^1].Picture, Path.Combine(folder, sheet.Name, file + ".png"));
            }
            // A lone picture still gets two columns, so that it is not stretched over the page.
            // Three pictures on a sheet of six columns get three.
            if (shots.Count > 0)
                SavePages(shots, Math.Min(sheet.Columns, Math.Max(shots.Count, 2)), Path.Combine(folder, sheet.Name));
            total += shots.Count;
            shots.ForEach(shot => shot.Picture.Dispose());
        }
        // A prefix that matches nothing ends in an error instead of an empty success.
        return total > 0 ? $"{total} pictures in {folder}" : throw new KeyNotFoundException($"No cell begins with '{prefix}'.");
    }

    static bool Begins(string text, string prefix) => text.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    static void SavePages(List<(string Label, SKImage Picture)> shots, int columns, string stem)
    {
        // Four columns give (1920 - 6) / 4 - 6 = 472 pixels each, with a gap on both sides of
        // every column.
        var width = (PageWidth - Gap) / columns - Gap;
        var height = shots.Max(shot => width * shot.Picture.Height / shot.Picture.Width);
        var pitch = height + LabelHeight + Gap;
        // Rows per page follow from the tallest picture of the whole sheet. At 472 wide, a 1280 by
        // 720 shot is 265 high and its pitch 299, so five rows fit. A row taller than the page
        // still gets a page.
        var pages = shots.Chunk(columns * Math.Max(1, PageHeight / pitch)).ToList();
        foreach (var (number, page) in pages.Index())
        {
            // Each row is as tall as its own tallest picture, so that a wide window leaves no gap under the others.
            var rows = page.Chunk(columns).Select(row => row.Max(shot => width * shot.Picture.Height / shot.Picture.Width))
                .ToList();
            var info = new SKImageInfo(PageWidth, rows.Sum(row => row + LabelHeight + Gap) + Gap);
            using var surface = SKSurface.Create(info);
            var painter = new Painter(surface.Canvas, info.Width, info.Height);
            painter.Fill(Palette.Ink);
            foreach (var (i, (label, picture)) in page.Index())
            {
                var row = i / columns;
                // With four columns, the sixth picture (i = 5) is in row 1, column 1, at x = 6 +
                // 478 = 484.
                var (x, y) = (Gap + i % columns * (width + Gap), Gap + rows.Take(row).Sum(above => above + LabelHeight + Gap));
                var area = SKRect.Create(x, y, width, width * picture.Height / picture.Width);
                surface.Canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                painter.Text(label, Palette.Cream, x + width / 2f, y + rows[row] + LabelHeight / 2f,
                    MathF.Min(LabelSize, width / (label.Length * LabelWidthPerLetter)));
            }
            using var image = surface.Snapshot();
            // Only a sheet that needs several pages has numbers in its file names, counted from 1.
            var path = pages.Count == 1 ? $"{stem}.png" : $"{stem}-{number + 1}.png";
            Desktop.Pictures.Save(image, path);
            Console.WriteLine(path);
        }
    }
}
