using Game.Buildings;

namespace Game.UI;

/// <summary>How full one area of the salon is. It fades in by itself while that area is full.</summary>
public abstract class StatsBar : Component
{
    const float CalmLoad = 0.5f;

    [Authored]
    internal Graphic back = null!;

    [Authored]
    internal Label valueText = null!;

    [Authored]
    internal Colour good;

    [Authored]
    internal Colour normal;

    [Authored]
    internal Colour bad;

    [Authored]
    internal float animationTime = 0.3f;

    WorldController? worldController;
    Tween? animation;
    bool showed;

    public bool ForceShow { get; set; }

    /// <summary>Whether nothing is left to buy here, so that being full is no cause for alarm.</summary>
    protected virtual bool LockGreen => false;

    protected BuildingsController Buildings => worldController!.BuildingsController;

    GroupAlpha Group => field ??= SceneObject.FindOrAdd<GroupAlpha>();

    public void Init(WorldController? worldController)
    {
        this.worldController = worldController;
        ForceShow = false;
        InstantHide();
        Refresh();
    }

    /// <returns>The load that counts towards the panel's face.</returns>
    public float Refresh()
    {
        if (worldController?.BuildingsController is null)
        {
            InstantHide();
            return 0;
        }
        var value = GetValue();
        var load = LockGreen ? 0 : value;
        valueText.Text = Captions.Percent(value);
        back.Colour = load switch
        {
            >= 1 => bad,
            > CalmLoad => normal,
            _ => good,
        };

        var wanted = ForceShow || load >= 1;
        if (wanted && !showed)
            Show();
        else if (!wanted && showed)
            Hide();
        return load;
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        FadeTo(1);
        showed = true;
    }

    public void Hide()
    {
        FadeTo(0).OnComplete(InstantHide);
        showed = false;
    }

    public void InstantHide()
    {
        animation?.Kill();
        Group.Alpha = 0;
        SceneObject.SetActive(false);
        showed = false;
    }

    protected static float Share(int taken, int capacity) => capacity > 0 ? (float)taken / capacity : 0;

    protected abstract float GetValue();

    Tween FadeTo(float alpha)
    {
        animation?.Kill();
        return animation = Tween.Value(Group.Alpha, alpha, animationTime, value => Group.Alpha = value).OwnedBy(this);
    }
}
