/*
 * Builds the particle effects for finished treatments, upgrades and boosts, and the labels and
 * coins that show money. Bursts derive from Pop and lasting effects from the styles in Motes, each
 * through with-copies that change a few values. Emitting joins several styles into one inactive
 * object with an Effect on it, and Timed gives both kinds of money label the same timing. What is
 * returned inactive shows nothing until its user switches it on.
 */
using Game;
using Game.Buildings;

namespace Content.Models.Effects;

/// <summary>Sparkles and floating money. Each call makes a new template.</summary>
static class WorldEffects
{
    /// <summary>
    /// Above the bubbles, whose highest layer is the wish's icon at 16, so money is drawn over
    /// them.
    /// </summary>
    const int LabelOrder = 20;

    static ParticleStyle Pop =>
        new()
        {
            Sprite = Motes.Sparkle,
            Burst = 12,
            Lifetime = (0.7f, 1.1f),
            Area = new(0.25f),
            Angle = (10, 100),
            Speed = (2, 3.2f),
            Drag = 3.5f,
            Gravity = -0.8f,
            Size = (0.24f, 0.4f),
            SizeOverLife = [0.3f, 1, 1, 0.8f, 0],
            Colours = [Palette.Gold, Palette.Butter, Palette.White],
        };

    /// <summary>Bursts from the head of a customer whose treatment is done.</summary>
    public static Effect Serviced(Trade trade)
    {
        // The last arm gives curls to any trade not listed, so a new trade works without a shape
        // of its own.
        var mote = trade switch
        {
            Trade.Hair => Motes.Heart,
            Trade.Nails => Motes.Petal,
            Trade.MakeUp => Motes.Star,
            Trade.Spa => Motes.Ring,
            _ => Motes.Curl,
        };
        // For hair this is named "Hair done" and throws 12 sparkles and 7 hearts, the hearts in
        // the trade's colour and a lighter shade of it.
        return Emitting(
            $"{trade} done",
            Pop,
            Pop with
            {
                Sprite = mote,
                Burst = 7,
                Roll = (-25, 25),
                Colours = [trade.Colour, trade.Colour.Lighter(0.3f)],
            }
        );
    }

    /// <summary>Puts a fountain of stars at a point of a building, to play for any of its upgrade lines.</summary>
    public static BuildingObject.UpgradeEffect[] Upgrades(SceneObject building, Vector3 point = default, int lines = 1)
    {
        // One effect serves all the lines: with lines = 3, the entries have indexes 0, 1 and 2 and
        // the same Effect. With 0 the array is empty, though the effect is still added to the
        // building, and a negative count throws.
        var effect = Upgrade();
        building.Add(effect.SceneObject).Transform.LocalPosition = point;
        return
        [
            .. Enumerable
                .Range(0, lines)
                .Select(line => new BuildingObject.UpgradeEffect { UpgradeIndex = line, Effect = effect }),
        ];
    }

    /// <summary>
    /// The stars copy the fountain and not Pop, so they keep its narrow angle, speed and drag and
    /// rise together with the 18 sparkles. Colours set on the fountain would not reach them, as
    /// they set their own.
    /// </summary>
    static Effect Upgrade()
    {
        var fountain = Pop with
        {
            Burst = 18,
            Area = new(1.1f, 0.1f, 1.1f),
            Angle = (0, 22),
            Speed = (4.5f, 9),
            Drag = 2.5f,
            Gravity = 1.5f,
            Size = (0.3f, 0.55f),
        };
        return Emitting(
            "Upgrade",
            fountain,
            fountain with
            {
                Sprite = Motes.Star,
                Burst = 9,
                Spin = (-200, 200),
                Size = (0.25f, 0.4f),
                Colours = [Palette.Gold, Palette.Rose, Palette.Sky, Palette.Mint],
            }
        );
    }

    /// <summary>Rises about a worker's feet. It is inactive until the boost begins.</summary>
    public static SceneObject Boost()
    {
        // Glints come from a looping stream, so the boost goes on until it is switched off. The
        // bolts copy this style and follow the same path, with a larger sprite.
        var rising = Motes.Glints(Palette.Gold) with
        {
            Lifetime = 1.3f,
            Area = new(0.5f, 0.1f, 0.5f),
            Angle = (8, 18),
            Speed = (1.5f, 1.9f),
            SizeOverLife = [0.3f, 1, 1, 1, 0.7f],
        };
        var boost = Motes
            .Emitter("Boost", rising)
            .With(
                Motes.Emitter(
                    "Bolts",
                    rising with
                    {
                        Sprite = Motes.Bolt,
                        Size = (0.42f, 0.58f),
                        Colours = [Palette.Gold, Palette.Gold.Lighter(0.3f)],
                    }
                )
            );
        // Switched off on the outer object, which holds the bolts as a child, so one switch
        // governs both.
        boost.SetActive(false);
        return boost;
    }

    /// <summary>Petals that drift about a head for ever.</summary>
    public static SceneObject Calm() =>
        Motes.Emitter(
            "Calm",
            Motes.Petals with
            {
                Rate = 2,
                Lifetime = 2.2f,
                Area = new(0.55f, 0.2f, 0.55f),
                Speed = 0.25f,
            }
        );

    public static MoneyIncomeObject MoneyLabel()
    {
        var text = new WorldText
        {
            FontSize = 0.46f,
            Colour = Palette.Gold.Lighter(0.35f),
            Alignment = Alignment.Left,
            Effects = new(0.04f, Palette.Plum),
            OnTop = true,
            SortingOrder = LabelOrder,
        };
        // No sprite is set here, so the label's user has to supply the currency's picture.
        var icon = new SpriteRenderer
        {
            FixedSize = new(0.56f),
            OnTop = true,
            SortingOrder = LabelOrder,
        };
        var label = new SceneObject("Money label").With(
            new SceneObject("Amount").With(text),
            new SceneObject("Currency").With(icon)
        );
        // The icon is 0.56 wide and centred at -0.56, so its right edge is at -0.28, just short of
        // the text that begins at -0.25. Resize one and the other must move.
        text.Transform.LocalPosition = new(-0.25f, 0, 0);
        icon.Transform.LocalPosition = new(-0.56f, 0, 0);
        return label.Add(
            Timed(
                new MoneyIncomeObject
                {
                    text = text,
                    icon = icon,
                    defaultColor = text.Colour,
                },
                distance: 1.5f
            )
        );
    }

    /// <summary>
    /// The counterpart of MoneyLabel for a canvas. It rises 90 in the canvas's units, where the
    /// label in the world rises 1.5 in the world's. The fitter lets its width follow the amount.
    /// </summary>
    public static MoneyIncomeObjectUI MoneyLabelUI()
    {
        var price = PriceTag(OutlinedText(size: 20), Theme.MediumIcon).Named("Money label");
        return price
            .Having(new FitToContent { FitsWidth = true })
            .As(Timed(new MoneyIncomeObjectUI { price = price }, distance: 90));
    }

    public static MoneyExplosion CoinBurst() =>
        Area(Icon(28).Named("Coin")).Named("Coin burst").As(new MoneyExplosion { speed = 1.1f, acceleration = 0.6f });

    /// <summary>An inactive effect that plays the styles together.</summary>
    public static Effect Emitting(string name, ParticleStyle main, params ParticleStyle[] others)
    {
        // The other styles become children of the main emitter, so switching the one object on or
        // off plays or stops them all. With no others, the main style plays alone.
        var effect = Motes.Emitter(name, main).With(others.Select(style => Motes.Emitter("Accent", style)));
        effect.SetActive(false);
        return effect.Add(new Effect());
    }

    /// <summary>
    /// Changes the label it is given and returns it, so that it can wrap a new object. The three
    /// times add up to 0.15 + 0.9 + 0.35 = 1.4, and only the distance differs between labels.
    /// </summary>
    static T Timed<T>(T label, float distance)
        where T : RisingObject
    {
        (label.showTime, label.holdTime, label.hideTime, label.distance) = (0.15f, 0.9f, 0.35f, distance);
        return label;
    }
}
