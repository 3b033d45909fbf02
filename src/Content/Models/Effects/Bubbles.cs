/*
 * Builds the bubble templates for progress, emotion and wishes. Each public method makes its
 * pictures and passes them to Sign, which stacks them on a balloon, turns the stack to the camera
 * and raises it so that the tail's tip is at the object's origin. The method then adds the
 * behaviour that holds the pictures. The balloon and dial sprites are made once and shared, while
 * renderers and objects are new at each call.
 */
using Game.Customers;

namespace Content.Models.Effects;

/// <summary>The signs that pop up over people and cars. Each stands on the tip of its tail.</summary>
static class Bubbles
{
    /// <summary>
    /// Layers take this order plus their depth, so a progress bubble uses 10 to 13 and stays under
    /// a wish, which starts at 15.
    /// </summary>
    const int UsualOrder = 10;

    // A wish stands where its worker's progress does, and must be seen to be tapped.
    const int WishOrder = 15;
    const float PopSeconds = 0.25f;

    /// <summary>From the tip of the tail to the middle of the disc, as a share of the balloon's size.</summary>
    const float Rise = 0.48f;

    static readonly Sprite PlainBalloon = Balloon("#FFF7F0");
    static readonly Sprite GoldBalloon = Balloon("#FFE28A");
    /// <summary>
    /// The stroke runs from radius 18 to 24, which keeps the dial inside the balloon's disc of
    /// radius 26.
    /// </summary>
    static readonly Sprite Dial = Svg(
        """<circle cx="32" cy="32" r="21" fill="none" stroke="#fff" stroke-width="6"/>"""
    );

    public static WorldBubbleWithProgress Progress()
    {
        const float Size = 0.92f;
        var track = new SpriteRenderer
        {
            Sprite = Dial,
            FixedSize = new(Size),
            Colour = Palette.Blush,
        };
        // Lies exactly over the track with the same sprite. Its material is new at each call,
        // apart from those of other templates.
        var fill = new SpriteRenderer
        {
            Sprite = Dial,
            FixedSize = new(Size),
            Colour = Palette.Mint,
            SharedMaterial = new(Shader.RadialFill),
        };
        // 0.53 * 0.92 is about 0.49, a little less than the dial's inner width of 36 / 64 * 0.92,
        // about 0.52.
        var icon = Picture(0.53f * Size);
        return Sign("Progress bubble", PlainBalloon, Size, UsualOrder, track, fill, icon)
            .Add(
                new WorldBubbleWithProgress
                {
                    iconSpriteRenderer = icon,
                    shadowSpriteRenderer = fill,
                    showTime = PopSeconds,
                }
            );
    }

    public static WorldBubbleWithEmotion Emotion()
    {
        const float Size = 1;
        var (icon, emotion) = (Picture(0.42f * Size), Picture(0.68f * Size));
        var sign = Sign("Emotion bubble", PlainBalloon, Size, UsualOrder, emotion, icon);
        // Has to follow Sign, which sets the position outright. The icon moves from (0, 0.48) to
        // (-0.32, 0.74), up and to the left of the face.
        icon.Transform.LocalPosition += new Vector3(-0.32f, 0.26f, 0) * Size;
        return sign.Add(
            new WorldBubbleWithEmotion
            {
                iconSpriteRenderer = icon,
                emotionSpriteRenderer = emotion,
                showTime = PopSeconds,
            }
        );
    }

    public static WorldBubble Wish()
    {
        const float Size = 1.2f;
        var icon = Picture(0.6f * Size);
        // The clip finds its target by name, so "Sign" must match the inner object made in Sign.
        // The collider sits on the outer object and does not pulse with it.
        var beckon = AnimationClip.Loop(1.1f).Scale("Sign", Curve.Swing(1, 1.12f));
        // The box is centred at 0.6 * 1.2 = 0.72 and is 1.2 high, so it reaches from 0.12 to 1.32
        // above the tip.
        return Sign("Wish bubble", GoldBalloon, Size, WishOrder, icon)
            .With(new Animator(new StateMachine().State("Beckon", beckon)))
            .With(new BoxCollider { Centre = new(0, 0.6f * Size, 0), Size = new(Size) })
            .Add(new WorldBubble { iconSpriteRenderer = icon });
    }

    /// <summary>
    /// Contents are drawn in the order given, each over the one before, with the balloon at depth
    /// 0. All layers share one position, so the sorting order alone decides which is in front.
    /// </summary>
    static SceneObject Sign(string name, Sprite balloon, float size, int order, params Renderer[] contents)
    {
        var sign = new SceneObject("Sign").With(new LookToCamera());
        foreach (
            var (depth, layer) in contents
                .Prepend(new SpriteRenderer { Sprite = balloon, FixedSize = new(size) })
                .Index()
        )
        {
            (layer.FacesCamera, layer.OnTop, layer.SortingOrder) = (true, true, order + depth);
            sign.Add(new SceneObject("Layer").With(layer)).Transform.LocalPosition = Vector3.UnitY * (Rise * size);
        }
        return new SceneObject(name).With(sign);
    }

    static MeshRenderer Picture(float size) =>
        new()
        {
            Mesh = Mesh.Quad(size, size),
            SharedMaterial = Material.Picture,
            CastsShadow = false,
        };

    /// <summary>
    /// The arc's centre is at y = 32 and the tail's tip at 62.8, so the tip is 30.8 / 64, about
    /// 0.48, below the middle. Rise depends on this path and must change with it.
    /// </summary>
    static SvgSprite Balloon(string fill) =>
        Svg(
            $"""<path d="M26 57.3A26 26 0 1 1 38 57.3L32 62.8Z" fill="{fill}" stroke="#4A2545" stroke-width="2" stroke-linejoin="round"/>"""
        );

    static SvgSprite Svg(string elements) => new(64, 64, elements);
}
