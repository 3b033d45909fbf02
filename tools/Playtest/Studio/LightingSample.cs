/*
 * Assembles one scene object from still scenery, a glass screen, a person, floating text, a radial
 * dial and a particle emitter. The model helpers build around their own origin and Room moves the
 * results into place, while loose components go through Placed, which wraps each in an object at a
 * given position. Coordinates are plain literals that depend on each other, so moving one piece
 * can mean moving its neighbours.
 */
using static Content.Models.Palette;
using static Engine.Modelling.Shapes;

namespace Playtest.Studio;

/// <summary>A corner of a room with one of everything that the renderer draws, for judging the light by.</summary>
static class LightingSample
{
    /// <summary>
    /// The text shares the person's x and z, -0.6 and -1.2, and floats above at y 2.3, so the two
    /// must be moved together. The tree at x -4.2 stands outside the low wall at x -3.
    /// </summary>
    public static SceneObject Room() =>
        new SceneObject("Room").With(
            Model
                .Of(Shell(), Station().At(x: -1.5f, z: 1.7f), Station().At(x: 1, z: 1.7f), Tree().At(x: -4.2f, z: -1))
                .ToObject("Scenery"),
            RoundedBox(0.08f, 1.2f, 1.4f, WindowGlass).Standing().Glass().ToObject("Screen", x: 2, z: -1.5f),
            Person(Teal, new(-0.6f, 0, -1.2f)),
            Placed(
                new WorldText
                {
                    Text = "+1 250",
                    Colour = Gold,
                    Effects = new(0.05f, Plum),
                    FacesCamera = true,
                },
                new(-0.6f, 2.3f, -1.2f)
            ),
            Placed(Dial(), new(1, 2.2f, 1.2f)),
            Placed(
                new ParticleEmitter
                {
                    Style = new()
                    {
                        Rate = 20,
                        Loops = true,
                        Colours = [Gold, Rose],
                    },
                },
                new(-2, 0, -2)
            )
        );

    /// <summary>
    /// The ground is layered to keep surfaces from coinciding and flickering: grass at -0.1, the
    /// slab's top at -0.055 + 0.05 = -0.005, the tiles at 0. The sides towards -x and -z have a low
    /// wall and none, which leaves the inside in view.
    /// </summary>
    static Model Shell() =>
        Model.Of(
            Plate(14, 14, Grass).At(y: -0.1f),
            RoundedBox(6.4f, 0.1f, 6.4f, Cream).At(y: -0.055f),
            Plate(0.5f, 0.5f, Blush).Grid(6, 6, 1, 1),
            RoundedBox(6.2f, 2.6f, 0.2f, Blush).Standing().At(z: 3),
            RoundedBox(0.2f, 2.6f, 6.2f, Blush).Standing().At(x: 3),
            RoundedBox(0.2f, 0.5f, 6.2f, White).Standing().At(x: -3)
        );

    /// <summary>
    /// The seat is at the origin with its back at z -0.26, facing the counter and mirror towards
    /// +z. Placed at z 1.7, the mirror comes to 1.7 + 1.18 = 2.88, right at the wall around z 3.
    /// </summary>
    static Model Station() =>
        Model.Of(
            Cylinder(0.28f, 0.05f, Chrome),
            Cylinder(0.05f, 0.35f, Chrome),
            RoundedBox(0.6f, 0.16f, 0.6f, Rose).At(y: 0.42f),
            RoundedBox(0.6f, 0.55f, 0.14f, Rose).At(y: 0.72f, z: -0.26f),
            RoundedBox(1.4f, 0.8f, 0.45f, Birch).Standing().At(z: 0.97f),
            Capsule(0.06f, 0.28f, Violet).Standing(0.8f).At(z: 0.95f).Row(3, x: 0.2f),
            RoundedBox(1, 1, 0.05f, Mirror).At(y: 1.7f, z: 1.18f),
            Sphere(0.06f, LampLight).Glowing().At(y: 2.3f, z: 1.14f).Row(4, x: 0.28f)
        );

    static Model Tree() =>
        Model.Of(
            Cylinder(0.12f, 1.6f, Bark),
            Sphere(0.8f, Leaf).At(y: 2.1f),
            Sphere(0.5f, LightLeaf).At(0.3f, 2.6f, -0.3f)
        );

    /// <summary>
    /// The parts hang under the placed holder, so their offsets are relative to it. The walnut
    /// sphere is slightly larger than the peach one and shifted up and towards +z, which leaves the
    /// face showing on the -z side.
    /// </summary>
    static SceneObject Person(Colour clothes, Vector3 position) =>
        Placed(new Roamer(), position)
            .With(new BlobShadow())
            .With(
                Capsule(0.1f, 0.5f, Navy).Standing().At(x: 0.12f).Paired().ToObject("Legs"),
                Capsule(0.25f, 0.75f, clothes).At(y: 0.75f).ToObject("Body"),
                Model.Of(Sphere(0.28f, Peach), Sphere(0.29f, Walnut).At(y: 0.06f, z: 0.07f)).ToObject("Head", y: 1.32f)
            );

    static MeshRenderer Dial()
    {
        var material = new Material(Shader.RadialFill) { Colour = Mint };
        // A partial fill, 0.7 of the circle, shows both the filled and the open part of the
        // shader's output.
        material.SetFloat(ShaderParameter.FillAmount, 0.7f);
        return new()
        {
            Mesh = Mesh.Quad(0.6f, 0.6f),
            SharedMaterial = material,
            FacesCamera = true,
            OnTop = true,
        };
    }

    static SceneObject Placed(Component component, Vector3 position)
    {
        // The object takes its component's type name, such as "WorldText", so two of the same kind
        // would share a name.
        var holder = new SceneObject(component.GetType().Name).With(component);
        holder.Transform.Position = position;
        return holder;
    }
}
