namespace Engine.Modelling;

/// <summary>The few ways of making a surface from which every shape is derived.</summary>
static class Surfaces
{
    const float BluntPole = 0.9f;

    public static Surface Box(Vector3 half)
    {
        var surface = new Surface();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var face = 0; face < 6; face++)
        {
            var normal = face < 3 ? axes[face] : -axes[face - 3];
            var (centre, u, v) = (normal * half, axes[(face + 1) % 3] * half, axes[(face + 2) % 3] * half);
            surface.AddFace(normal, centre - u - v, centre + u - v, centre + u + v, centre - u + v);
        }
        return surface;
    }

    /// <summary>A sphere cut into eighths, which are moved out to the corners of the box.</summary>
    public static Surface RoundedBox(Vector3 half, float radius, int steps)
    {
        var core = half - new Vector3(radius);
        var perQuarter = steps + 1;
        Vector3[] corners =
        [
            new(core.X, 0, core.Z),
            new(-core.X, 0, core.Z),
            new(-core.X, 0, -core.Z),
            new(core.X, 0, -core.Z),
        ];
        var top = new Vector3(0, half.Y, 0);
        return new Surface()
            .AddSheet(2 * perQuarter, 4 * perQuarter + 1, PointAt)
            .AddFace(Vector3.UnitY, [.. corners.Select(corner => corner + top)])
            .AddFace(-Vector3.UnitY, [.. corners.Select(corner => corner - top)]);

        SurfacePoint PointAt(int row, int column)
        {
            var (up, around) = (Profile.Direction(Angle(row) - 90), Profile.Direction(Angle(column)));
            var normal = new Vector3(around.X * up.X, up.Y, around.Y * up.X);
            var corner = corners[column / perQuarter % 4] with { Y = row < perQuarter ? -core.Y : core.Y };
            return new(corner + normal * radius, normal);
        }

        float Angle(int index) => 90f * (index - index / perQuarter) / steps;
    }

    /// <summary>Spins a profile of (radius, height) points, listed upwards on the outside, about the y axis.</summary>
    public static Surface Lathe(IReadOnlyList<ProfilePoint> profile, int sides) =>
        new Surface().AddSheet(profile.Count, sides + 1, (row, column) =>
        {
            var around = Profile.Direction(90 + 360f * (column % sides) / sides);
            var (position, normal) = profile[row];

            // A blunt pole faces along the axis, or the light would show a pinch in the middle of a bowl.
            if (position.X == 0 && MathF.Abs(normal.Y) > BluntPole)
                normal = new(0, MathF.Sign(normal.Y));
            return new(Spun(position, around), Spun(normal, around));
        });

    /// <summary>Spins a rising profile, gathering the points that lie below the hem on it.</summary>
    public static Surface Drape(List<ProfilePoint> profile, (float Degrees, float Y)[] hem)
    {
        return new Surface()
            .AddSheet(profile.Count, hem.Length + 1, Outside)
            .AddSheet(2, hem.Length + 1, (row, column) =>
                new(row == 0 ? Vector3.Zero : Outside(0, column).Position, -Vector3.UnitY)
            );

        SurfacePoint Outside(int row, int column)
        {
            var (degrees, lowest) = hem[^(1 + column % hem.Length)];
            var (position, normal) = profile[row].Position.Y >= lowest ? profile[row] : AtHeight(lowest);
            var around = Profile.Direction(90 - degrees);
            return new(Spun(position, around), position.X == 0 ? Vector3.UnitY : Spun(normal, around));
        }

        ProfilePoint AtHeight(float y)
        {
            var next = profile.FindIndex(point => point.Position.Y >= y);
            if (next < 0)
                return profile[^1];

            var (below, above) = (profile[next - 1], profile[next]);
            var share = Scalar.InverseLerp(below.Position.Y, above.Position.Y, y);
            return new(
                Vector2.Lerp(below.Position, above.Position, share),
                Vector2.Normalize(Vector2.Lerp(below.Normal, above.Normal, share))
            );
        }
    }

    /// <summary>Sweeps a circle along a path, with mitred joints and flat ends.</summary>
    public static Surface Tube(IReadOnlyList<Vector3> path, float startRadius, float endRadius, int sides)
    {
        Vector3[] legs = [.. path.Zip(path.Skip(1), (from, to) => Vector3.Normalize(to - from))];
        var across = Vector3.Normalize(
            Vector3.Cross(legs[0], MathF.Abs(legs[0].Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ)
        );
        Vector3[] spokes =
        [
            .. from side in Enumerable.Range(0, sides)
            let around = Profile.Direction(360f * side / sides)
            select across * around.X + Vector3.Cross(across, legs[0]) * around.Y,
        ];

        var rings = new SurfacePoint[path.Count][];
        for (var i = 0; i < path.Count; i++)
        {
            var (centre, arriving) = (path[i], legs[Math.Max(i - 1, 0)]);
            var joint = Vector3.Normalize(arriving + legs[Math.Min(i, legs.Length - 1)]);
            var radius = float.Lerp(startRadius, endRadius, (float)i / legs.Length);

            // Sliding the ring along its leg into the plane of the joint keeps the tube from twisting or thinning.
            spokes =
            [
                .. spokes.Select(spoke => spoke - arriving * Vector3.Dot(spoke, joint) / Vector3.Dot(arriving, joint)),
            ];
            rings[i] = [.. spokes.Select(spoke => new SurfacePoint(centre + spoke * radius, Vector3.Normalize(spoke)))];
        }
        return new Surface()
            .AddSheet(path.Count, sides + 1, (row, column) => rings[row][column % sides])
            .AddFace(-legs[0], [.. rings[0].Select(point => point.Position)])
            .AddFace(legs[^1], [.. rings[^1].Select(point => point.Position)]);
    }

    /// <summary>Thickens an outline along z, by half the depth each way, and rounds its rims by the bevel.</summary>
    public static Surface Extrusion(Outline outline, float depth, float bevel, Cut cut)
    {
        var surface = new Surface();
        var (core, steps) = (depth / 2 - bevel, Detail.EdgeSteps(bevel, cut));
        var face = bevel > 0 ? outline.Grown(-bevel) : outline;

        // The wall seen in section: how far it stands out from the face's edge, and at which z.
        ProfilePoint[] section =
            bevel > 0
                ?
                [
                    .. Profile.Arc(new(0, -core), bevel, -90, 0, steps),
                    .. Profile.Arc(new(0, core), bevel, 0, 90, steps),
                ]
                : [new(new(0, -core), Vector2.UnitX), new(new(0, core), Vector2.UnitX)];
        foreach (var ring in face.Rings())
            AddWall(surface, ring, section);

        foreach (var triangle in face.Triangles())
        {
            surface.AddFace(Vector3.UnitZ, [.. triangle.Select(corner => new Vector3(corner, depth / 2))]);
            surface.AddFace(-Vector3.UnitZ, [.. triangle.Select(corner => new Vector3(corner, -depth / 2))]);
        }
        return surface;
    }

    /// <summary>An outline laid on the ground, its y along z, facing up.</summary>
    public static Surface Flat(Outline outline)
    {
        var surface = new Surface();
        foreach (var triangle in outline.Triangles())
            surface.AddFace(Vector3.UnitY, [.. triangle.Select(corner => new Vector3(corner.X, 0, corner.Y))]);
        return surface;
    }

    static void AddWall(Surface surface, Vector2[] ring, ProfilePoint[] section)
    {
        var rim = Profile.Through(ring, closed: true);
        Vector2[] mitres = [.. rim.Select(point => Mitre(ring, Array.IndexOf(ring, point.Position)))];
        surface.AddSheet(rim.Count, section.Length, (row, column) =>
        {
            var (offset, facing) = section[column];
            return new(
                new(rim[row].Position + mitres[row] * offset.X, offset.Y),
                new(rim[row].Normal * facing.X, facing.Y)
            );
        });
    }

    /// <summary>How a corner of a ring moves when both its sides move out by one.</summary>
    static Vector2 Mitre(Vector2[] ring, int corner)
    {
        const float Bluntest = 0.1f;
        var before = Vector2.Normalize(ring[corner] - ring[(corner + ring.Length - 1) % ring.Length]);
        var after = Vector2.Normalize(ring[(corner + 1) % ring.Length] - ring[corner]);
        return Profile.RightOf(before + after) / MathF.Max(1 + Vector2.Dot(before, after), Bluntest);
    }

    static Vector3 Spun(Vector2 point, Vector2 around) => new(point.X * around.X, point.Y, point.X * around.Y);
}
