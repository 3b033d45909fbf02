/*
 * Checks what a HumanoidVisualObject wears as parts are set, cleared, recoloured and pooled.
 * NewPerson builds a body with one Head point and two Hand points, the tests mount parts by type
 * through SetPart, and Worn reads back the names found on those points.
 */
using Game.Buildings.Customization;
using Game.Buildings.Workers;
using Game.Customers;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Features;

public sealed class HumanoidTests
{
    static readonly HumanoidPartType Head = new(1);
    static readonly HumanoidPartType Hand = new(2);

    [Fact]
    public void A_part_goes_on_every_point_of_its_type_and_no_part_means_the_default_or_nothing() =>
        Run(game =>
        {
            var person = NewPerson();
            person.SetPart(Head, new("bun"));
            person.SetPart(Hand, new("glove"));
            Assert.Equal(["bun", "glove", "glove"], Worn(person));

            // Head falls back to its default "bob", while Hand has no default entry, so both of
            // its points end up empty.
            person.SetPart(Head, template: null);
            person.SetPart(Hand, template: null);
            game.Runtime.Step();
            Assert.Equal(["bob"], Worn(person));
        });

    [Fact]
    public void A_person_comes_back_from_the_pool_with_their_hair_and_without_tools() =>
        Run(game =>
        {
            var person = NewPerson();
            person.SetDefaultParts();
            // The WeaponObject sets the scissors apart as a tool: after Hide and Show they must be
            // gone from both hands while the hair is still there.
            person.SetPart(Hand, new SceneObject("scissors").With(new WeaponObject()));

            person.Hide();
            person.Show(Stage.Create("Door").Transform);
            game.Runtime.Step();

            Assert.Equal(["bob"], Worn(person));
        });

    [Fact]
    public void A_new_material_replaces_the_main_one_and_spares_the_trimmings() =>
        Run(_ =>
        {
            var (person, dye) = (NewPerson(), Material.Lit.Copy());
            var hair = Piece(Material.Lit);
            hair.Add(Piece(Material.Transparent));
            hair.Add(Piece(Material.Lit));
            person.SetPart(Head, hair);

            person.SetPartMaterial(Head, dye);

            // The root and its second child shared Lit and now have the dye, while the Transparent
            // piece between them is kept. The renderers are read under the person, with the root
            // first.
            Assert.Equal(
                [dye, Material.Transparent, dye],
                person.FindAllInChildren<MeshRenderer>().Select(piece => piece.SharedMaterial)
            );
        });

    static SceneObject Piece(Material material) =>
        new SceneObject("Piece").With(new MeshRenderer { SharedMaterial = material });

    /// <summary>
    /// Names come in the order of partPoints, so the head's stands before those of the two hands.
    /// </summary>
    static IEnumerable<string> Worn(HumanoidVisualObject person) =>
        person.partPoints.SelectMany(part => part.Point!.Children).Select(child => child.SceneObject.Name);

    static HumanoidVisualObject NewPerson()
    {
        var body = Stage.Create("Person");
        // The second Head default has no Prefabs, and the tests expect "bob" in spite of it.
        return body.Add(
            new HumanoidVisualObject
            {
                partPoints =
                [
                    .. new[] { Head, Hand, Hand }.Select(type => new HumanoidVisualObject.PartPoint
                    {
                        Type = type,
                        Point = body.Add(new SceneObject("Point")).Transform,
                    }),
                ],
                defaultParts = [new() { Type = Head, Prefabs = [new("bob")] }, new() { Type = Head }],
            }
        );
    }
}
