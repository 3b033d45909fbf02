/*
 * Generates floor coverings for one rectangle centred on the origin. A design calls the pattern
 * methods for flat layers and passes them to Laid, which lifts each above the last and adds the
 * slab. Chequer, Tiles, Parquet and Strewn all go through Cells for their grid, while Planks and
 * Border work from the width and depth themselves. Colours and offsets are picked from cell
 * indices through Scatter.
 */
using Content.Models.Props;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms.Designs;

/// <summary>Ways to cover a floor of a given size. Each lies at y = 0; <see cref="Laid"/> stacks them on a slab.</summary>
sealed class FloorPatterns(float width, float depth)
{
    const float SlabTop = 0.014f;
    const float LayerStep = 0.0025f;
    const float Joint = 0.025f;

    public float Depth => depth;

    /// <summary>
    /// Layers are given from the bottom up. The slab's top is at 0.014 and the layers lie at
    /// 0.0165, 0.019 and so on, so a later one covers an earlier one without sharing its height.
    /// </summary>
    public Model Laid(Colour ground, params Model[] layers) =>
        Model
            .Of(layers.Select((layer, i) => layer.At(y: SlabTop + LayerStep * (i + 1))))
            .With(Box(width, 0.1f, depth, ground).At(y: SlabTop - 0.05f));

    /// <summary>Puts what is made for each column and row at the middle of its cell.</summary>
    public Model Cells(float size, Func<int, int, Model> make)
    {
        // Cells keep their size and are not stretched, so they fill the floor exactly when it is a
        // whole multiple of size. A width of 6 in cells of 1 gives centres from -2.5 to 2.5.
        var (columns, rows) = ((int)MathF.Round(width / size), (int)MathF.Round(depth / size));
        return Model.Of(
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            select make(column, row).At(x: (column + 0.5f) * size - width / 2, z: (row + 0.5f) * size - depth / 2)
        );
    }

    public Model Chequer(float size, Model tile) =>
        Cells(size, (column, row) => (column + row) % 2 == 0 ? tile : Model.Empty);

    /// <summary>
    /// Each plate is a Joint smaller than its cell, and the ground colour shows through as grout.
    /// </summary>
    public Model Tiles(float size, params Colour[] colours) =>
        Cells(size, (column, row) => Plate(size - Joint, size - Joint, Scatter.Pick(colours, column, row)));

    /// <summary>Squares of three boards, laid crosswise to their neighbours.</summary>
    public Model Parquet(params Colour[] woods) =>
        Cells(1, (column, row) =>
            Model
                .Of(3, i =>
                    Plate(1 - Joint, 1f / 3 - Joint, Scatter.Pick(woods, column * 3 + i, row)).At(z: (i - 1) / 3f)
                )
                .Turned((column + row) % 2 * 90)
        );

    public Model Planks(params Colour[] woods)
    {
        const float Breadth = 1f / 3;
        const float Length = 2;
        // Each row starts up to two thirds of a plank further left than the first, and the two
        // extra planks cover what that and the rounding down lose. At width 5, row 1 starts at
        // -0.67, 1.33, 3.33 and 5.33: the first is cut at the wall and the last, now empty, is
        // dropped.
        return Model.Of(
            from row in Enumerable.Range(0, (int)MathF.Round(depth / Breadth))
            from plank in Enumerable.Range(0, (int)(width / Length) + 2)
            let start = (plank - row % 3 / 3f) * Length
            let left = Math.Clamp(start, 0, width)
            let right = Math.Clamp(start + Length, 0, width)
            where right > left
            select Plate(right - left - Joint, Breadth - Joint, Scatter.Pick(woods, row, plank))
                .At(x: (left + right - width) / 2, z: (row + 0.5f) * Breadth - depth / 2)
        );
    }

    /// <summary>One thing somewhere in each cell, turned any way.</summary>
    public Model Strewn(float spacing, params Model[] things) => Cells(spacing, (column, row) =>
        {
            // Gives each cell its own number as long as there are at most 100 rows. The last
            // arguments 1, 2 and 3 keep turn, x and z as separate draws.
            var index = column * 100 + row;
            return Scatter
                .Pick(things, index)
                .Turned(Scatter.Across(360, index, 1))
                .At(x: Scatter.Across(spacing * 0.6f, index, 2), z: Scatter.Across(spacing * 0.6f, index, 3));
        });

    public Model Border(float breadth, Colour colour, float inset = 0) =>
        Flat(Outline.Rectangle(width - 2 * inset, depth - 2 * inset).Border(breadth), colour);
}
