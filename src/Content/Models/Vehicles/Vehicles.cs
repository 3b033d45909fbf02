using Content.Models.Outdoors;
using Content.Sounds;
using Game;
using Game.Cars;

namespace Content.Models.Vehicles;

/// <summary>The templates of everything that drives.</summary>
public static class Vehicles
{
    const float Speed = 6.5f;
    const float TurningRadius = 1.5f;

    /// <summary>The part of a customer's car that drives. It is given one of the <see cref="Bodies"/>.</summary>
    public static CustomerCar Car()
    {
        var car = new SceneObject("Car").With(new Roamer());
        var bubblePoint = car.Add(new SceneObject("Bubble point")).Transform;
        bubblePoint.LocalPosition = new(0, 1.8f, 0);
        return car.Add(
            new CustomerCar
            {
                speed = Speed,
                rotateRadius = TurningRadius,
                bubblePoint = bubblePoint,
                // Behind the boot, on the lane: the rows of parked cars are solid, and the next car along would hide
                // anybody who got out beside it. Far enough back that a car with its boot to the camera leaves the
                // guest's feet in view, rather than seeming to stand the guest on its roof.
                customerSpawnOffset = new(-2, 0.6f),
            }
        );
    }

    public static ActiveGameObject[] Bodies() =>
        [
            .. Painted(
                nameof(CarBodies.Hatchback),
                CarBodies.Hatchback,
                Palette.Rose,
                Palette.Mint,
                Palette.Sky,
                Palette.Gold
            ),
            .. Painted(nameof(CarBodies.Saloon), CarBodies.Saloon, Palette.Cobalt, Palette.Porcelain, Palette.Violet),
            .. Painted(nameof(CarBodies.Camper), CarBodies.Camper, Palette.Teal, Palette.Coral),
            .. Painted(nameof(CarBodies.Coupe), CarBodies.Coupe, Palette.Cherry, Palette.Amber),
        ];

    public static VipCar Limousine()
    {
        var limousine = Shaded("Limousine", CarBodies.Limousine())
            .With(new BoxCollider { Centre = new(0, 1.5f, 0), Size = new(2.2f, 3, 4.6f) })
            .With(new AudioSource { Clip = Ambience.Limousine, Loop = true });
        return limousine.Add(
            new VipCar
            {
                speed = Speed,
                rotateRadius = TurningRadius,
                swerveAngle = 35,
                halfSize = new(1.1f, 2.3f),
                waitEffect = limousine.Add(Beacons.Star(height: 2.3f)),
            }
        );
    }

    public static Bus Bus() =>
        Shaded("Bus", CarBodies.Bus())
            .Add(
                new Bus
                {
                    speed = Speed,
                    rotateRadius = TurningRadius,
                    swerveAngle = 0,
                    halfSize = new(1, 2.6f),
                    passangersRightOffset = new(1.9f, 2.8f),
                    passangersForwardOffset = new(-1, 1.6f),
                }
            );

    static IEnumerable<ActiveGameObject> Painted(string name, Func<Colour, Model> body, params Colour[] paints) =>
        paints.Select((paint, i) => Shaded($"{name} {i + 1}", body(paint)).Add<ActiveGameObject>());

    static SceneObject Shaded(string name, Model model)
    {
        var size = model.Bounds.Size;
        return model
            .ToObject(name, coarseWhenSmall: true)
            .With(new Roamer())
            .With(new BlobShadow { Size = size.XZ(), Height = size.Y });
    }
}
