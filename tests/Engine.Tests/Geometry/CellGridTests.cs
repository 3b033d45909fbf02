/*
 * Compares CellGrid.Near with a plain search through the points. Near may return points beyond the
 * reach, so the tests ask that none within it is missing and, in the first test, that none comes
 * twice. The second test compares Near limited to a box with the same query without one.
 */
namespace Engine.Tests.Geometry;

public sealed class CellGridTests
{
    /// <summary>
    /// The reach runs from one cell to a hundred. With 200 it covers the whole field, so all 400
    /// points must be found, each once.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 1.25f)]
    [InlineData(4, 3.5f)]
    [InlineData(4, 9)]
    [InlineData(2, 200)]
    public void Near_finds_everything_within_reach_once_however_far_apart_the_cells_wrap(float cellSize, float reach)
    {
        var grid = new CellGrid<int>(cellSize);

        // A second filling after a clear must not find the first one's links.
        foreach (var offset in new[] { 0.3f, -7.9f })
        {
            grid.Clear();
            // Remainders scatter the points without chance: before the offset, i = 1 gives (37 -
            // 50.5, 53 - 48.25) × 1.3 = (-17.55, 6.175). About half the coordinates are negative,
            // which tests cells on both sides of zero.
            var points = Enumerable
                .Range(0, 400)
                .Select(i => new Vector2(i * 37 % 101 - 50.5f, i * 53 % 97 - 48.25f) * 1.3f + new Vector2(offset))
                .ToArray();
            foreach (var (index, point) in points.Index())
                grid.Add(index, point);

            foreach (var centre in new Vector2[] { new(0, 0), new(-61.7f, 3.2f), new(40, -40), points[17] })
            {
                List<int> found = [];
                foreach (var (index, point) in grid.Near(centre, reach))
                {
                    Assert.Equal(points[index], point);
                    found.Add(index);
                }

                Assert.Equal(found.Count, found.Distinct().Count());
                var within = points.Index().Where(p => Vector2.Distance(p.Item, centre) <= reach);
                // The first set must be contained in the second; extra finds are allowed.
                Assert.Superset(within.Select(p => p.Index).ToHashSet(), found.ToHashSet());
            }
        }
    }

    [Fact]
    public void Near_within_a_box_keeps_the_order_and_everything_in_the_box()
    {
        var grid = new CellGrid<int>(1.25f);
        // A fixed seed makes a failure repeatable.
        var random = new Random(3);
        var points = Enumerable
            .Range(0, 300)
            .Select(_ => new Vector2(random.NextSingle() * 12 - 6, random.NextSingle() * 12 - 6))
            .ToArray();
        foreach (var (index, point) in points.Index())
            grid.Add(index, point);

        for (var query = 0; query < 200; query++)
        {
            var centre = new Vector2(random.NextSingle() * 8 - 4, random.NextSingle() * 8 - 4);
            // The centre is one corner of the box, and the other lies up to 2 away on each axis,
            // so a box can stretch beyond the reach of 1.25.
            var corner = centre + new Vector2(random.NextSingle() * 4 - 2, random.NextSingle() * 4 - 2);
            var (least, most) = (Vector2.Min(centre, corner), Vector2.Max(centre, corner));
            List<int> all = [];
            foreach (var (index, _) in grid.Near(centre, 1.25f))
                all.Add(index);
            List<int> boxed = [];
            foreach (var (index, _) in grid.Near(centre, 1.25f, least, most))
                boxed.Add(index);

            // Filtering keeps the order of the full result, so equality means that the box only
            // leaves points out. With all = [4, 9, 2], a boxed [4, 2] passes and [2, 4] fails.
            Assert.Equal(all.Where(boxed.Contains), boxed);
            // Clamping leaves a point unchanged only if it is in the box. Taken from all, so
            // points in the box that the plain query did not return are not demanded.
            var inBox = all.Where(index => points[index] == Vector2.Clamp(points[index], least, most));
            Assert.Superset(inBox.ToHashSet(), boxed.ToHashSet());
        }
    }
}
