using Korvane.Helpers.Extensions;

namespace Game;

/// <summary>A burst of currency icons that fly apart and then home in on a counter. Its one child image is copied as needed.</summary>
public sealed class MoneyExplosion : Component, IActiveObject
{
    const float MaxFlyTimer = 2;
    const float WeakestThrow = 0.2f;

    // Ends a burst whose icons cannot catch their target.
    const float LongestFlight = 10;

    /// <summary>The homing speed in screen heights per second.</summary>
    [Authored]
    internal float speed = 1;

    /// <summary>How fast homing takes over from the throw, per second.</summary>
    [Authored]
    internal float acceleration = 1;

    readonly List<ItemData> activeItems = [];
    List<Image>? items;
    GetTarget? target;
    Vector3 start;
    float flyTimer;
    float age;

    /// <summary>The screen position to fly to; asked every frame.</summary>
    public delegate Vector3 GetTarget();

    public bool IsActive
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    /// <param name="position">A point in the world.</param>
    /// <param name="target">Without one the icons fall back to where they came from.</param>
    /// <param name="force">The strongest throw, in screen heights per second.</param>
    public void Show(Vector3 position, GetTarget? target, Sprite? icon, int count, float force) =>
        ShowOnScreen(Camera.Main?.WorldToScreenPoint(position) ?? position, target, icon, count, force);

    /// <summary>The same burst from a point in screen pixels, such as a widget's position.</summary>
    public void ShowOnScreen(Vector3 point, GetTarget? target, Sprite? icon, int count, float force)
    {
        this.target = target;
        start = point with { Z = 0 };
        flyTimer = age = 0;
        Init(count);

        for (var index = 0; index < count; index++)
        {
            var image = items![index];
            image.Sprite = icon;
            image.Transform.Position = start;
            image.SceneObject.SetActive(true);
            activeItems.Add(new(image.Transform, RandomThrow() * force * Screen.Height));
        }
        IsActive = count > 0;
    }

    /// <summary>Makes the images for a burst of this size in advance, and leaves everything hidden.</summary>
    public void Init(int count)
    {
        activeItems.Clear();
        this.GetChildOrClone(count - 1, ref items);
        foreach (var image in items)
            image.SceneObject.SetActive(false);
        IsActive = false;
    }

    protected override void StepFrame()
    {
        var step = Clock.DeltaTime;
        if (step <= 0)
            return;
        age += step;
        flyTimer = MathF.Min(flyTimer + step * acceleration, MaxFlyTimer);

        var goal = (target?.Invoke() ?? start) with { Z = 0 };
        for (var i = activeItems.Count - 1; i >= 0; i--)
        {
            if (Advance(activeItems[i], goal, step))
                continue;
            activeItems[i].Transform.SceneObject.SetActive(false);
            activeItems.RemoveAt(i);
        }

        if (activeItems.Count == 0 || age > LongestFlight)
            IsActive = false;
    }

    static Vector3 RandomThrow()
    {
        var sideways = Chance.Value;
        var direction = new Vector3(sideways * RandomSign(), (1 - sideways) * RandomSign(), 0);
        return direction * Chance.Range(WeakestThrow, 1);

        static float RandomSign() => Chance.Value > 0.5f ? 1 : -1;
    }

    /// <returns>False when the icon has arrived.</returns>
    bool Advance(ItemData item, Vector3 goal, float step)
    {
        var way = goal - item.Transform.Position;
        var mayArrive = target is not null || flyTimer >= 1;
        if (mayArrive && way.LengthSquared() < (item.Velocity * step).LengthSquared())
            return false;

        item.Velocity = way.Normalised() * (flyTimer * speed * Screen.Height) + (1 - flyTimer) * item.Velocity;
        item.Transform.Position += item.Velocity * step;
        return true;
    }

    sealed class ItemData(Transform transform, Vector3 velocity)
    {
        public Transform Transform => transform;

        public Vector3 Velocity { get; set; } = velocity;
    }
}
