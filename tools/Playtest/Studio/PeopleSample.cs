/*
 * Builds line-ups of the game's people, hairdos and hair icons as subjects for the studio's
 * pictures. The members without parameters are the ones to ask for: Subject finds them by name
 * through reflection, private or not, so renaming one changes what has to be typed. They dress or
 * animate bodies from Cast, and all but HairIcons hand them to Rows, which sets them out in a grid
 * under one object. HairIcons gives a flat interface grid instead.
 */
using Content;
using Content.Animations;
using Content.Interface;
using Content.Models.People;
using Game.Customers;
using static Content.Interface.Layouts;
using static Content.Interface.Surfaces;

namespace Playtest.Studio;

/// <summary>The cast lined up for a picture, to be taken with <c>--yaw 180</c> and a second or two of play.</summary>
static class PeopleSample
{
    /// <summary>
    /// Managers go through BodyOf, so Rows places and takes in the figure itself, not the manager
    /// it belongs to.
    /// </summary>
    static SceneObject Everyone() =>
        Rows(
            7,
            1.15f,
            [
                .. Cast.Customers(),
                .. Cast.Vips(),
                .. Trades.All.Select(trade => Cast.Worker(trade, (int)trade % 2, standing: true)),
                Cast.Cashier(1),
                .. Trades.All.Select(trade => BodyOf(Cast.Manager(trade))),
                BodyOf(Cast.GeneralManager()),
                .. Cast.Pedestrians().Take(4),
            ]
        );

    /// <summary>
    /// Zip pairs the nine states with customers and would stop early if there were fewer of them.
    /// The six managers take their trade by i % 5, so the last one, on the telephone, is back at
    /// the first trade.
    /// </summary>
    static SceneObject Poses() =>
        Rows(
            5,
            1.3f,
            [
                .. new[]
                {
                    States.Move,
                    States.Sit,
                    "Pastime_1",
                    "Pastime_2",
                    States.Pay,
                    States.Change,
                    States.Like,
                    States.Dislike,
                    States.Inactivity,
                }.Zip(Cast.Customers(), (state, body) => Playing(body, state)),
                .. new[]
                {
                    States.Greet,
                    States.TakeNotes,
                    States.Applaud,
                    States.Direct,
                    States.Oversee,
                    States.Telephone,
                }.Select((state, i) => Playing(BodyOf(Cast.Manager(Trades.All[i % 5])), state)),
            ]
        );

    /// <summary>A row for each trade, with a pair for each product.</summary>
    static SceneObject Services() =>
        Rows(
            6,
            2.2f,
            [.. from trade in Trades.All from product in Enumerable.Range(0, 6) select Service(trade, product)]
        );

    /// <summary>
    /// Only the middle of the three layers takes the hair colour. Colours repeat after eight, so
    /// the ninth icon has the first one again.
    /// </summary>
    static Component HairIcons() =>
        Grid(
                5,
                HairStyles
                    .For(Trade.Hair)[0]
                    .Rows.Select(row => row.GetIconInfo())
                    .Select(
                        (icon, i) =>
                            Layers(
                                Icon(icon.Background!, 64),
                                Icon(icon.Icon!, 64).Tinted(((HairColour)(i % 8)).Shade),
                                Icon(icon.Details!, 64)
                            )
                    )
            )
            .Stretched();

    static SceneObject Heads() => Rows(5, 1.2f, [.. Enum.GetValues<Hairdo>().Select(Wearing)]);

    static Component Wearing(Hairdo hairdo, int number)
    {
        // The number is the place in the list and varies trade and colour together: number 9 gives
        // trade 4 and colour 1.
        var worker = Cast.Worker(Trades.All[number % 5], number, standing: true);
        worker.SetPart(BodyPart.Hair.Type(), Hair.Template(hairdo, (HairColour)(number % 8)));
        return worker;
    }

    static Transform Service(Trade trade, int product)
    {
        var set = WorkSets.For(trade)[product]!;
        // Each trade starts two customers further on: trade 1 takes numbers 2 to 7 and trade 2
        // takes 4 to 9.
        var customer = Playing(Cast.Customers()[product + 2 * (int)trade], set.CustomerAnimation);
        set.WeaponObject!.Show(customer.GetPoint(set.PartType)!);
        foreach (var addition in set.AdditionAnimationSets)
            addition.WeaponObject.Show(customer.GetPoint(addition.PartType)!);

        var worker = Playing(Cast.Worker(trade, product), set.WorkerWorkAnimation).Transform;
        worker.LocalPosition = trade switch
        {
            Trade.Hair => new(0, 0.12f, -0.68f),
            Trade.Nails => new(0.72f, 0, 0.5f),
            Trade.MakeUp => new(0.66f, 0, 0.28f),
            Trade.Spa => new(0.72f, 0, -1.35f),
            _ => new(0.68f, 0, -0.4f),
        };
        worker.LocalEulerAngles = new(0, trade == Trade.Hair ? 0 : -90, 0);
        // Rows overwrites the position of whatever it is given, so the two are joined under one
        // parent and keep their distance.
        var pair = new SceneObject("Pair").With(customer.SceneObject, worker.SceneObject).Transform;
        pair.LocalEulerAngles = new(0, 45, 0);
        return pair;
    }

    static HumanoidVisualObject BodyOf(Manager manager) => manager.FindInChildren<HumanoidVisualObject>()!;

    static HumanoidVisualObject Playing(HumanoidVisualObject body, string state)
    {
        body.Find<Animator>()!.Play(state);
        return body;
    }

    static SceneObject Rows(int columns, float spacing, Component[] people)
    {
        // The minus binds before the %, so columns run towards negative x: with seven columns,
        // index 8 lands in the second row at x = -1 * spacing.
        foreach (var (index, person) in people.Index())
            person.Transform.LocalPosition = new(-index % columns * spacing, 0, index / columns * (spacing + 1.5f));
        return new SceneObject("Line-up").With(people.Select(person => person.SceneObject));
    }
}
