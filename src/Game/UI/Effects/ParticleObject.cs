/*
 * Plays one particle: Show draws its random values and poses it, StepFrame moves and ages it, and
 * the end of its life switches it off and returns it to its first parent. It can be used again and
 * again, as each Show draws its values anew and resets the timer. UIEffectsController clones it
 * from a template and reuses a clone whose IsActive is false.
 */
namespace Game.UI.Effects;

/// <summary>One image that flies, spins, grows and fades over a short life. Each range is (least, most).</summary>
public sealed class ParticleObject : Component
{
    [Authored]
    internal string key = "";

    [Authored]
    public Vector2 LifeTime = Vector2.One;

    [Authored]
    public Vector2 BaseSize = Vector2.One;

    /// <summary>Local units per second.</summary>
    [Authored]
    public Vector2 BaseSpeed;

    /// <summary>Each particle takes the colour at a random point of it.</summary>
    [Authored]
    public Gradient BaseColor = null!;

    [Authored]
    public bool RandomRotation;

    [Authored]
    public float BaseRotation;

    /// <summary>Degrees per second.</summary>
    [Authored]
    public Vector2 RotationSpeed;

    [Authored]
    public bool RandomDirection;

    [Authored]
    public Vector2 BaseDirection;

    [Authored]
    public bool UseSpeedOverTime;

    /// <summary>A factor over the life, from 0 to 1, like the other two.</summary>
    [Authored]
    public Curve? SpeedOverTime;

    [Authored]
    public bool UseSizeOverTime;

    [Authored]
    public Curve? SizeOverTime;

    [Authored]
    public bool UseColorOverTime;

    [Authored]
    public Gradient? ColorOverTime;

    Image image = null!;
    Transform? baseParent;
    Vector3 baseSpeed;
    Colour baseColor;
    float lifeTime;
    float baseSize;
    float rotation;
    float rotationSpeed;
    float timer;

    public string Key => key;

    /// <summary>Whether it is flying. One that is not waits under the parent it had at first.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            // Remembered at the first switch, before Show moves the particle under another parent,
            // so that the end of its life can bring it back.
            baseParent ??= Transform.Parent;
            SceneObject.SetActive(value);
            if (!value)
                Transform.SetParent(baseParent);
        }
    }

    public void Show(Vector3 position, Transform? parent)
    {
        IsActive = true;
        if (parent is not null)
            Transform.SetParent(parent);
        // Set after the change of parent, so that the particle starts at the given point whichever
        // parent it has.
        Transform.Position = position;

        // Only the random direction is normalised. The length of BaseDirection multiplies the
        // speed, so (0, 2) flies twice as fast as (0, 1).
        var direction = RandomDirection
            ? new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)).Normalised()
            : BaseDirection;
        rotation = RandomRotation ? Chance.Range(0f, 360f) : BaseRotation;
        rotationSpeed = Draw(RotationSpeed);
        lifeTime = Draw(LifeTime);
        baseSize = Draw(BaseSize);
        baseSpeed = new(direction * Draw(BaseSpeed), 0);
        baseColor = BaseColor.At(Chance.Value);
        timer = 0;
        image = Find<Image>()!;
        Pose(age: 0);
    }

    protected override void WhenCreated() => SceneObject.SetActive(IsActive);

    protected override void StepFrame()
    {
        timer += Clock.DeltaTime;
        // Ending here keeps the age below 1 and lets a lifetime of zero end before the division.
        if (timer >= lifeTime)
        {
            IsActive = false;
            return;
        }
        var age = timer / lifeTime;
        // The curve scales this frame's step alone: at speed 100, a frame of 0.02 seconds and a
        // factor of 0.5 move it 1 unit.
        Transform.LocalPosition += baseSpeed * Clock.DeltaTime * (UseSpeedOverTime ? SpeedOverTime!.At(age) : 1);
        rotation += rotationSpeed * Clock.DeltaTime;
        Pose(age);
    }

    static float Draw(Vector2 range) => Chance.Range(range.X, range.Y);

    void Pose(float age)
    {
        Transform.LocalScale = new(baseSize * (UseSizeOverTime ? SizeOverTime!.At(age) : 1));
        Transform.LocalEulerAngles = new(0, 0, rotation);
        image.Colour = baseColor * (UseColorOverTime ? ColorOverTime!.At(age) : Colour.White);
    }
}
