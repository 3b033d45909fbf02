/*
 * Feeds renderers, blob shadows and particle emitters to a single painter as textured quads and
 * triangles. Add picks the path by the renderer's type, while blobs and particles come in through
 * public methods of their own. Every path chooses a brush with Use before it adds geometry, and
 * works out the corners in world space. Nothing but the painter is kept from one call to the next.
 */
namespace Engine.Desktop.Rendering;

/// <summary>Turns the unlit things of the world into triangles: sprites, texts, particles and blob shadows.</summary>
sealed class WorldPictures(FlatPainter painter)
{
    /// <summary>A blob is drawn this much nearer the camera than its ground, so that a rug does not hide it.</summary>
    const float BlobLift = 0.12f;

    /// <summary>Anything longer has corners, and a round blob would hide beneath it.</summary>
    const float VehicleLength = 1.5f;
    const int ParticlePixels = 64;

    static readonly Colour ContactShade = new(0.20f, 0.12f, 0.30f, 0.30f);
    static readonly Colour SunShade = new(0.16f, 0.16f, 0.42f, 0.24f);

    public void Add(Renderer renderer, in View view)
    {
        var pose = view.PoseOf(renderer);
        // A MeshRenderer without a mesh, or a renderer of another kind, matches no case and adds
        // nothing.
        switch (renderer)
        {
            case SpriteRenderer sprite:
                AddSprite(sprite, pose, view);
                break;
            case WorldText text:
                AddText(text, pose, view);
                break;
            case MeshRenderer { Mesh: { } mesh }:
                painter.Use(Brush.Of(renderer.SharedMaterial, renderer.SharedMaterial.Texture, renderer.OnTop));
                AddMesh(mesh, pose, renderer.SharedMaterial.Colour);
                break;
        }
    }

    public void AddBlob(BlobShadow blob, in View view, Vector3 sunDirection)
    {
        const float SoftEdge = 1.45f;
        ref readonly var pose = ref blob.Transform.LocalToWorld;
        var centre = pose.Translation - view.Forward * BlobLift;
        var right = (pose.X.AsVector3() with { Y = 0 }) * (blob.Size.X / 2 * SoftEdge);
        var ahead = (pose.Z.AsVector3() with { Y = 0 }) * (blob.Size.Y / 2 * SoftEdge);
        // Height over the sun's drop gives the length of the cast on the ground, halved because a
        // quad is placed by its centre. The sun must point down, with a negative Y. For a height
        // of 2, no scaling and a sun of (0.6, -0.8, 0), this is 0.6 * 2 / 0.8 / 2 = 0.75 along X.
        var halfCast = (sunDirection with { Y = 0 }) * (blob.Height * pose.Y.Length() / -sunDirection.Y / 2);

        painter.Use(new(blob.Size.Y > VehicleLength ? StockTextures.SoftSquare : StockTextures.SoftDot));
        painter.AddQuad(centre, right, ahead, ContactShade.WithAlpha(ContactShade.A * blob.Opacity));

        var along = halfCast.Normalised();
        // The divisor is the blob's half-extent along the cast. With a cast of 0.75 and a
        // half-extent of 1 the quad grows to 1.75, so after its shift by 0.75 the near edge stays
        // at -1 and the far one reaches 2.5. The floor of 0.01 avoids dividing by zero for a blob
        // of no size.
        var stretch =
            halfCast.Length()
            / Math.Max(new Vector2(Vector3.Dot(right, along), Vector3.Dot(ahead, along)).Length(), 0.01f);
        painter.AddQuad(
            centre + halfCast,
            Stretched(right),
            Stretched(ahead),
            SunShade.WithAlpha(SunShade.A * blob.Opacity)
        );

        // Lengthens only the part of an axis that lies along the cast, and keeps the part across
        // it.
        Vector3 Stretched(Vector3 axis) => axis + along * (Vector3.Dot(axis, along) * stretch);
    }

    public void AddParticles(ParticleEmitter emitter, in View view)
    {
        var texture = emitter.Sprite?.TextureFor(new(ParticlePixels)) ?? StockTextures.SoftDot;
        painter.Use(new(texture, emitter.Additive ? Shader.Additive : Shader.Picture));
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Roll is in degrees. At 90 the quad's right becomes the view's up and its up the
            // view's left, a counterclockwise turn on screen.
            var (sin, cos) = float.SinCosPi(particle.Roll / 180);
            var (right, up) = (view.Right * (particle.Size / 2), view.Up * (particle.Size / 2));
            painter.AddQuad(particle.Position, right * cos + up * sin, up * cos - right * sin, particle.Colour);
        }
    }

    void AddText(WorldText text, in Matrix4x4 pose, in View view)
    {
        var mesh = text.MeshAt(view.PixelsPerUnitAt(pose.Translation));
        painter.Use(new(mesh.Texture, OnTop: text.OnTop));
        var corners = painter.AddTriangles(mesh.VertexCount, mesh.Indices);
        for (var i = 0; i < corners.Length; i++)
        {
            var (position, uv, colour) = mesh.Vertices[i];
            corners[i] = new(Vector3.Transform(position, pose), uv, (colour * text.SharedMaterial.Colour).Pack());
        }
    }

    void AddSprite(SpriteRenderer renderer, in Matrix4x4 pose, in View view)
    {
        var material = renderer.SharedMaterial;
        // The sprite's own scale is left out, or one that pops in would be drawn anew at every size on the way.
        var pixels = renderer.Size * view.PixelsPerUnitAt(pose.Translation);
        // The material's texture wins over the sprite's; with neither, nothing is drawn.
        if ((material.Texture ?? renderer.Sprite?.TextureFor(pixels)) is not { } texture)
            return;

        var half = renderer.Size / 2;
        painter.Use(Brush.Of(material, texture, renderer.OnTop));
        painter.AddQuad(
            pose.Translation,
            pose.X.AsVector3() * half.X,
            pose.Y.AsVector3() * half.Y,
            renderer.Colour * material.Colour
        );
    }

    /// <summary>
    /// Adds to whatever brush is in use, so the caller must have chosen it first.
    /// </summary>
    void AddMesh(Mesh mesh, in Matrix4x4 pose, Colour tint)
    {
        var corners = painter.AddTriangles(mesh.Vertices.Length, mesh.Indices);
        for (var i = 0; i < corners.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            corners[i] = new(Vector3.Transform(vertex.Position, pose), vertex.Uv, (vertex.Colour * tint).Pack());
        }
    }
}
