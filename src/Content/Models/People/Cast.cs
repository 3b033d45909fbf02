/*
 * Puts together the people of the game, from customers and staff to passers-by. Figure.Build makes
 * a body from a look, a hair template, a repertoire of animations and the tools for the hands, and
 * the methods here choose these and add the components a role needs. Customers, workers and
 * cashiers are returned as bodies only; Walker makes the moving object a customer goes under,
 * while managers and passers-by come complete. Hair is picked by number and not at random, so the
 * same number gives the same hairdo and colour.
 */
using Content.Animations;
using Content.Models.Effects;
using Game.Customers;
using Game.Pedestrians;
using static Content.Models.People.HairColour;
using static Content.Models.People.Hairdo;

namespace Content.Models.People;

/// <summary>Everyone in the game. Each call makes new templates.</summary>
static class Cast
{
    /// <summary>
    /// For customers; managers who walk and passers-by go at the slower pace below.
    /// </summary>
    const float WalkingSpeed = 2.2f;
    const float StrollingSpeed = 1.2f;
    /// <summary>
    /// Measured from the person's feet, and equal to the height of the general manager's collider.
    /// </summary>
    const float BubbleHeight = 1.9f;
    /// <summary>
    /// The number of women at the start of the wardrobe who go out in a hat. It may not exceed the
    /// length of NaturalColours, which is indexed with it directly.
    /// </summary>
    const int SunHats = 3;

    /// <summary>
    /// The eight styles and eleven colours have no common factor, so counting through both at once
    /// gives 88 different pairs of places before they repeat.
    /// </summary>
    static readonly Hairdo[] WomensHair = [Ponytail, Bob, Bun, Hairdo.Long, Bunches, Plaits, Curls, Beehive];
    static readonly Hairdo[] MensHair = [Crop, Quiff, Curls];

    // Listed twice, a colour is drawn twice as often.
    static readonly HairColour[] NaturalColours = [Chestnut, Raven, Blonde, Copper, Chestnut, Raven, Silver];
    /// <summary>
    /// Has to come after NaturalColours, since static fields are set in the order they are written.
    /// With the extra entry Blonde is listed twice as well, level with Chestnut and Raven.
    /// </summary>
    static readonly HairColour[] AllColours = [.. NaturalColours, Blonde, Candy, Lavender, Lagoon];

    /// <summary>The body of a customer is put under it.</summary>
    public static WalkingObject Walker() => Walking(new SceneObject("Customer"), WalkingSpeed);

    public static HumanoidVisualObject[] Customers()
    {
        // The wigs are made once per call and handed to each customer of that group: 8 * 11 = 88
        // for the women and 3 * 7 = 21 for the men.
        var (womensHair, mensHair) = (Wigs(WomensHair, AllColours), Wigs(MensHair, NaturalColours));
        return
        [
            .. Wardrobe.Women.Select((look, i) => Customer($"Woman {i + 1}", look, WomensHairNumber(i), womensHair)),
            .. Wardrobe.Men.Select((look, i) => Customer($"Man {i + 1}", look, MensHairNumber(i), mensHair)),
        ];
    }

    /// <summary>The film star, the pop star and the countess.</summary>
    public static HumanoidVisualObject[] Vips() =>
        [
            Customer("Film star", Wardrobe.FilmStar, Hair.Template(Hairdo.Long, Blonde)),
            Customer("Pop star", Wardrobe.PopStar, Hair.Template(Curls, Candy)),
            Customer("Countess", Wardrobe.Countess, Hair.Template(Bun, Silver)),
        ];

    /// <param name="standing">Whether one whose trade is carried out seated stands all the same.</param>
    public static HumanoidVisualObject Worker(Trade trade, int seat, bool standing = false) =>
        Figure.Build(
            "Stylist",
            Wardrobe.Worker(trade, seat),
            HairStyles.DefaultFor(trade),
            Repertoires.Worker(trade, seated: trade == Trade.Nails && !standing),
            Treatments.Of(trade).SelectMany(treatment => treatment.Tools)
        );

    /// <summary>
    /// Desks 0, 3, 6 and so on get men's hair. As there are also three men's styles, these desks
    /// all come out with Crop and differ only in colour.
    /// </summary>
    public static HumanoidVisualObject Cashier(int desk) =>
        Figure.Build(
            "Cashier",
            Wardrobe.Cashier(desk),
            desk % 3 == 0 ? MensHairNumber(desk) : WomensHairNumber(desk),
            Repertoires.Cashier,
            HandTools.Banknote
        );

    /// <summary>
    /// The kind of manager chosen here also settles whether they walk, as InCharge leaves a
    /// StationaryDepartmentManager without the parts for it.
    /// </summary>
    public static DepartmentManager Manager(Trade trade)
    {
        // The cast in the first arm gives the whole switch its type; the other arms make different
        // kinds of manager and are converted to it.
        var (manager, hair) = trade switch
        {
            Trade.Hair => ((DepartmentManager)new SimpleDepartmentManager(), Hair.Template(Quiff, Raven)),
            Trade.Nails => (
                new SimpleDepartmentManagerWithCustomAnimation { customAnimationName = States.Telephone },
                Hair.Template(Bun, Chestnut)
            ),
            Trade.MakeUp => (new StationaryDepartmentManager(), Hair.Template(Bob, Lavender)),
            Trade.Spa => (
                new StationaryDepartmentManagerFxWorkers
                {
                    effects = [new() { partType = BodyPart.Head.Type(), effect = WorldEffects.Calm() }],
                },
                Hair.Template(Hairdo.Long, Chestnut)
            ),
            _ => (new SimpleDepartmentManager(), Hair.Template(Curls, Raven)),
        };
        return InCharge(manager, $"{trade} manager", Wardrobe.Manager(trade), hair);
    }

    public static GeneralManager GeneralManager()
    {
        var manager = InCharge(
            new GeneralManager(),
            "General manager",
            Wardrobe.GeneralManager,
            Hair.Template(Crop, Silver)
        );
        // The box is centred at half its height, so it reaches from the floor to 1.9.
        manager.SceneObject.Add(new BoxCollider { Centre = new(0, 0.95f, 0), Size = new(0.9f, 1.9f, 0.9f) });
        return manager;
    }

    /// <summary>
    /// The first three women wear sun hats over plaits, with a band in the colour of their clothes;
    /// the with expression copies the look, so the wardrobe keeps its own. The men's numbers are
    /// shifted by one, so that a look seen on a customer has other hair in the street: the first
    /// man has Crop in Chestnut inside and Quiff in Raven outside.
    /// </summary>
    public static Pedestrian[] Pedestrians() =>
        [
            .. Wardrobe
                .Women.Take(SunHats)
                .Select(
                    (look, i) =>
                        PasserBy(
                            look with
                            {
                                Headwear = Headwear.SunHat(Palette.Sand, look.Bottom),
                            },
                            Hair.Template(Plaits, NaturalColours[i])
                        )
                ),
            .. Wardrobe.Women.Skip(SunHats).Select((look, i) => PasserBy(look, WomensHairNumber(i))),
            .. Wardrobe.Men.Select((look, i) => PasserBy(look, MensHairNumber(i + 1))),
        ];

    /// <summary>
    /// Without wigs, as for the VIPs, the array is empty and not null.
    /// </summary>
    static HumanoidVisualObject Customer(string name, Look look, SceneObject hair, params SceneObject[] wigs)
    {
        var customer = Figure.Build(
            name,
            look,
            hair,
            Repertoires.Customer,
            HandTools.Phone,
            HandTools.Magazine,
            HandTools.Banknote
        );
        customer.defaultParts = [new() { Type = BodyPart.Hair.Type(), Prefabs = wigs }];
        customer.SceneObject.Add(new CustomerEffectShower());
        return customer;
    }

    static Pedestrian PasserBy(Look look, SceneObject hair) =>
        Figure
            .Build("Passer-by", look, hair, Repertoires.PasserBy, HandTools.Phone)
            .SceneObject.Add(
                new Pedestrian
                {
                    speed = StrollingSpeed,
                    moveAnimation = States.Move,
                    stayAnimation = States.Idle,
                }
            );

    /// <summary>
    /// The body becomes a child of a new root, and the manager's own components go on that root.
    /// The type parameter lets the caller keep the exact kind of manager without a cast.
    /// </summary>
    static T InCharge<T>(T manager, string name, Look look, SceneObject hair)
        where T : Manager
    {
        var body = Figure.Build(
            "Body",
            look,
            hair,
            Repertoires.Manager,
            HandTools.Clipboard,
            HandTools.Pen,
            HandTools.Phone
        );
        var root = new SceneObject(name).With(body.SceneObject);
        // Walking changes the root in place, so its result isn't needed here.
        if (manager is not StationaryDepartmentManager)
            Walking(root, StrollingSpeed);
        manager.appearingAnimation = States.Greet;
        manager.actionAnimations = [States.TakeNotes, States.Applaud, States.Direct, States.Oversee];
        return root.Add(manager);
    }

    /// <summary>
    /// The WalkingObject is added last because Add returns what it was given, and that is what the
    /// caller wants. The bubble point is a child of the root and so moves along with it.
    /// </summary>
    static WalkingObject Walking(SceneObject root, float speed)
    {
        var bubblePoint = root.Add(new SceneObject("Bubble point")).Transform;
        bubblePoint.LocalPosition = Vector3.UnitY * BubbleHeight;
        return root.With(new Roamer())
            .With(new NavigationAgent())
            .Add(new WalkingObject { speed = speed, bubblePoint = bubblePoint });
    }

    /// <summary>
    /// Gives one template for each pair, style by style. A colour listed twice yields two templates
    /// per style, which keeps its double weight.
    /// </summary>
    static SceneObject[] Wigs(Hairdo[] hairdos, HairColour[] colours) =>
        [.. from hairdo in hairdos from colour in colours select Hair.Template(hairdo, colour)];

    /// <summary>
    /// The number has to be 0 or more, as a negative remainder would fall outside the array. Number
    /// 8 starts the styles again with Ponytail, but in Candy.
    /// </summary>
    static SceneObject WomensHairNumber(int number) =>
        Hair.Template(WomensHair[number % WomensHair.Length], AllColours[number % AllColours.Length]);

    /// <summary>
    /// Works like the women's, with 3 styles and 7 colours: number 3 is Crop again, now in Copper,
    /// and the pairs repeat after 21.
    /// </summary>
    static SceneObject MensHairNumber(int number) =>
        Hair.Template(MensHair[number % MensHair.Length], NaturalColours[number % NaturalColours.Length]);
}
