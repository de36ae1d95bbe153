/*
 * Renders meshes, templates and buildings to square pictures and lays them out, up to 24 a page,
 * in PNG files. The public Save takes the entries of Models, turns each into a SceneObject with
 * ToObject, and collects a Tile for every angle; the private Save then draws one page of tiles. A
 * model that throws is reported and makes the result false, but the others still get their
 * pictures.
 */
using SkiaSharp;

namespace Tollbridge.Tools;

/// <summary>Pictures of every mesh and template. Needs neither a window nor the ranch.</summary>
public static class ContactSheet
{
    /// <summary>
    /// In pixels, save for the first two. A row is 300 of picture and 40 of caption, so a full page
    /// is 1800 by 1360.
    /// </summary>
    const int Columns = 6, Rows = 4, Cell = 300, Caption = 40;

    /// <summary>Saves models-1.png, models-2.png and so on. With a filter, each match is shown from three sides.</summary>
    /// <returns>Whether every model could be built.</returns>
    public static bool Save(string folder, string filter = "")
    {
        Directory.CreateDirectory(folder);
        (float Yaw, float Pitch)[] angles = filter == "" ? [(35, 20)] : [(35, 20), (-90, 5), (200, 35)];
        // An empty filter splits into one empty part, which every name contains, so all models
        // pass.
        var found = Models().Where(entry => filter.Split(',').Any(part => entry.Name.Contains(part, StringComparison.OrdinalIgnoreCase)));
        List<Tile> tiles = [];
        bool whole = true;
        foreach ((string name, object model) in found)
        {
            try
            {
                SceneObject thing = ToObject(model);
                MeshView[] views = [.. thing.GetAllInChildren<MeshView>().Where(view => view.Mesh is not null)];
                // A model without a mesh to show gets no tile and is no failure; Describe could
                // not take an empty array. The portraits are rendered while AddRange runs, and so
                // inside the try.
                tiles.AddRange(views.Length == 0 ? [] : angles.Select(angle =>
                    new Tile(name, Describe(views), Portrait.Render(thing, Cell, angle.Yaw, angle.Pitch).Pixels)));
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{name} cannot be built: {exception}");
                whole = false;
            }
        }

        foreach ((int page, Tile[] sheet) in tiles.Chunk(Columns * Rows).Index())
        {
            string path = Path.Combine(folder, $"models-{page + 1}.png");
            Save(sheet, path);
            Console.WriteLine(path);
        }

        return whole;
    }

    public static IEnumerable<(string Name, object Model)> Models() => ContentAssets.All().Where(entry => entry.Asset is not Sound);

    /// <summary>
    /// A template hands out its Prototype with no copy made here, while a building is built anew at
    /// each call. Whatever else comes in must be a Mesh, or the cast throws.
    /// </summary>
    public static SceneObject ToObject(object model) => model switch
    {
        Template template => template.Prototype,
        Building building => building.Build(),
        _ => new SceneObject().Model((Mesh)model),
    };

    static string Describe(MeshView[] views)
    {
        // Joins the boxes of all views into one. Aggregate throws on an empty sequence, so at
        // least one view is needed.
        Vector3 size = views.Select(view => view.Bounds).Aggregate((a, b) => a.Including(b)).Size;
        return $"{size.X:0.##} x {size.Y:0.##} x {size.Z:0.##} m, {views.Sum(view => view.Mesh!.Geometry.TriangleCount)} triangles, {views.Length} views";
    }

    static void Save(Tile[] tiles, string path)
    {
        // Rows are rounded up: 7 tiles give (7 + 5) / 6 = 2 rows, 680 pixels high. The width stays
        // that of six columns.
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell, (tiles.Length + Columns - 1) / Columns * (Cell + Caption)));
        using var font = new SKFont(SKTypeface.FromFamilyName("Lato"), 14);
        using var ink = new SKPaint { Color = new SKColor(0xFF3B2A1E), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFFC3D6CB));
        foreach ((int i, Tile tile) in tiles.Index())
        {
            // Whole-number division picks the row: tile 8 goes to column 2 of row 1, at x = 600
            // and y = 340.
            float x = i % Columns * Cell, y = i / Columns * (Cell + Caption);
            // The pixels must be Cell x Cell at four bytes each, in the order red, green, blue,
            // alpha.
            using var image = SKImage.FromPixelCopy(new SKImageInfo(Cell, Cell, SKColorType.Rgba8888, SKAlphaType.Unpremul), tile.Pixels);
            surface.Canvas.DrawImage(image, SKRect.Create(x, y, Cell, Cell), SKSamplingOptions.Default);
            surface.Canvas.DrawText(tile.Name, x + Cell / 2, y + Cell + 12, SKTextAlign.Center, font, ink);
            surface.Canvas.DrawText(tile.Figures, x + Cell / 2, y + Cell + 30, SKTextAlign.Center, font, ink);
        }

        using SKImage sheet = surface.Snapshot();
        File.WriteAllBytes(path, sheet.Encode().ToArray());
    }

    sealed record Tile(string Name, string Figures, byte[] Pixels);
}
