namespace Engine.Tests.Geometry;

public sealed class CellGridTests
{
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
                Assert.Superset(within.Select(p => p.Index).ToHashSet(), found.ToHashSet());
            }
        }
    }
}
