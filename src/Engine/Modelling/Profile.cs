namespace Engine.Modelling;

/// <summary>Flat lines with normals, ready to be swept. A line faces to its right as it is followed.</summary>
static class Profile
{
    static readonly float CreaseCosine = MathF.Cos(float.DegreesToRadians(50));

    /// <summary>A line that is smooth over gentle bends and creased at sharp ones.</summary>
    public static List<ProfilePoint> Through(IReadOnlyList<Vector2> line, bool closed)
    {
        Vector2[] points = [.. line.Where((point, i) => i == 0 || point != line[i - 1])];
        List<ProfilePoint> profile = [];
        for (var i = 0; i < points.Length; i++)
        {
            var before = RightOf(points[i] - points[(i + points.Length - 1) % points.Length]);
            var after = RightOf(points[(i + 1) % points.Length] - points[i]);
            if (!closed && i == 0)
                before = after;
            if (!closed && i == points.Length - 1)
                after = before;

            // The longer side weighs more, which keeps a wide face flat next to a narrow bevel.
            var (normalBefore, normalAfter) = (Vector2.Normalize(before), Vector2.Normalize(after));
            if (Vector2.Dot(normalBefore, normalAfter) >= CreaseCosine)
                profile.Add(new(points[i], Vector2.Normalize(before + after)));
            else
                profile.AddRange(new ProfilePoint(points[i], normalBefore), new ProfilePoint(points[i], normalAfter));
        }
        if (closed)
            profile.Add(profile[0]);
        return profile;
    }

    /// <summary>Part of a circle, anticlockwise between two angles in degrees from the x axis.</summary>
    public static IEnumerable<ProfilePoint> Arc(Vector2 centre, float radius, float start, float end, int steps) =>
        from step in Enumerable.Range(0, steps + 1)
        let normal = Direction(float.Lerp(start, end, (float)step / steps))
        select new ProfilePoint(centre + normal * radius, normal);

    /// <summary>Exact at every quarter turn, so that seams and poles close.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);
}
