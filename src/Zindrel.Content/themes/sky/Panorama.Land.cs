namespace Zindrel.Content.Themes;

/// <summary>
/// Layers of land all round the compass. Each stands on an elevation, and melts into the mist below it.
/// </summary>
internal sealed partial class Panorama
{
    /// <summary>A sea of cloud: a row of billows.</summary>
    public void Billows(int count, float elevation, float height, float depth, Color color) =>
        Layer(count, elevation, height, depth, color, () =>
        {
            float swell = Dice.Between(0.55f, 1);
            var dome = MeshBuilder.Arc(new Vector2(0.5f, 0), 0.5f, 180, 0, 7)[..^1];
            return Array.ConvertAll(dome, point => point with { Y = point.Y * 2 * swell });
        });

    public void Peaks(int count, float elevation, float height, float depth, Color color) =>
        Layer(count, elevation, height, depth, color, () =>
        {
            float summit = Dice.Between(0.45f, 1);
            return
            [
                new(0, 0), new(0.25f, summit * Dice.Between(0.4f, 0.7f)), new(Dice.Between(0.4f, 0.55f), summit),
                new(0.72f, summit * 0.45f),
            ];
        });

    public void Mesas(int count, float elevation, float height, float depth, Color color) =>
        Layer(count, elevation, height, depth, color, () =>
        {
            float top = Dice.Between(0.3f, 1), end = Dice.Between(0.42f, 0.75f);
            return
            [
                new(0, 0), new(0.2f, top * 0.35f), new(0.24f, top), new(end, top * 0.97f), new(end + 0.04f, top * 0.4f),
                new(end + 0.2f, 0.03f),
            ];
        });

    public void Skyline(int count, float elevation, float height, float depth, Color color) =>
        Layer(count, elevation, height, depth, color, () =>
        {
            float roof = Dice.Between(0.25f, 1);
            return [new(0, 0), new(0, roof), new(0.85f, roof), new(0.85f, 0)];
        });

    /// <summary>Repeats a shape, whose outline runs left to right through the unit square, at uneven widths.</summary>
    private void Layer(int count, float elevation, float height, float depth, Color color, Func<Vector2[]> shape)
    {
        float shift = Dice.Between(0, 360);
        Vector2[] joints = [.. Enumerable.Range(0, count).Select(i => new Vector2(
            shift + (i + Dice.Between(-0.3f, 0.3f)) * 360 / count, elevation + Dice.Between(-0.45f, 0.45f) * height))];
        var columns = new List<Vector3>();
        for (int i = 0; i < count; i++)
        {
            var (left, right) = (joints[i], i + 1 < count ? joints[i + 1] : joints[0] + new Vector2(360, 0));
            foreach (var point in shape())
                columns.Add(new Vector3(
                    Vector2.Lerp(left, right, point.X) + Vector2.UnitY * point.Y * height, elevation - depth));
        }

        columns.Add(columns[0] + new Vector3(360, 0, 0));

        // Opacity follows the elevation alone, so that the triangles do not show in the shading.
        Strip(
            columns, column => color with { A = color.A * (column.Y - column.Z) / (depth + height * 1.45f) },
            Faded(color));
    }
}
