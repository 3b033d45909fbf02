/*
 * Tests the people that the game shows: workers, customers, special guests and their hair. Each
 * test runs in a sandbox, and two of them step its clock so that animations take effect before
 * anything is checked. Shown and Held turn a body into lists of mesh names, which is how the tests
 * compare poses, hairstyles and tools without looking at a picture.
 */
using Content;
using Content.Animations;
using Content.Models.People;
using Game.Buildings.Customization;
using Game.Customers;
using Game.Tests.Foundation;

namespace Game.Tests.People;

public sealed class CastTests
{
    [Fact]
    public void Every_product_is_carried_out_with_its_own_tools_on_a_dressed_customer() =>
        Sandbox.Run(sandbox =>
        {
            foreach (var trade in Trades.All)
            {
                var (worker, sets) = (Cast.Worker(trade, seat: 0).Clone(), WorkSets.For(trade));
                var customer = Cast.Vips()[0].Clone();
                // Treatments and work sets are paired by index below, so there must be one
                // treatment for each product.
                Assert.Equal(trade.Products.Length, Treatments.Of(trade).Length);
                foreach (var (product, treatment) in Treatments.Of(trade).Index())
                {
                    var set = sets[product]!;
                    var dressing = set.WeaponObject!.Clone();
                    dressing.Show(customer.GetPoint(set.PartType)!);
                    worker.Find<Animator>()!.Play(set.WorkerWorkAnimation);
                    customer.Find<Animator>()!.Play(set.CustomerAnimation, from: 0);
                    // The animations need game time to bring out the tools and to let the dressing
                    // emit particles.
                    sandbox.Runtime.StepFor(1);

                    // The same worker serves all products of the trade, so an exact match also
                    // proves that the tools of the product before are gone. Both sides are sorted
                    // because their order does not matter.
                    Assert.Equal(treatment.Tools.Select(tool => tool.Name).Order(), Held(worker).Order());
                    Assert.NotEmpty(dressing.FindInChildren<ParticleEmitter>()!.Particles.ToArray());
                }
            }
            Assert.Empty(sandbox.Errors);
        });

    [Fact]
    public void Drawn_small_every_piece_of_everyone_has_no_more_triangles_and_keeps_to_its_surface() =>
        Sandbox.Run(_ =>
        {
            SceneObject[] everyone =
            [
                .. Cast.Customers().Select(person => person.SceneObject),
                .. Cast.Vips().Select(person => person.SceneObject),
                .. Trades.All.Select(trade => Cast.Worker(trade, seat: 0).SceneObject),
                .. Enum.GetValues<Hairdo>().Select(hairdo => Hair.Template(hairdo, HairColour.Raven)),
            ];
            // A mesh that is its own coarsest version has nothing to compare and is left out.
            // Meshes shared between people are checked once.
            var pieces = everyone
                .SelectMany(piece => piece.FindAllInChildren<MeshRenderer>(includeInactive: true))
                .Select(renderer => renderer.Mesh!)
                .Where(mesh => mesh.Coarsest != mesh)
                .Distinct();
            Assert.All(pieces, mesh =>
            {
                // A mesh of 400 triangles may shrink to 120 or stay at 400, but not vanish to 0.
                Assert.InRange(mesh.Coarsest.TriangleCount, 1, mesh.TriangleCount);
                Stray.AssertCoarsestKeepsToSurface(mesh, $"the piece within {mesh.Bounds}");
            });
        });

    [Fact]
    public void A_customer_who_is_reused_straight_from_a_seat_or_a_bed_stands_up_whole() =>
        Sandbox.Run(sandbox =>
        {
            var customer = Cast.Vips()[0].Clone();
            var standing = Shown(customer);
            foreach (var state in Trades.All.Select(States.Served).Append(States.Sit))
            {
                customer.Find<Animator>()!.Play(state);
                sandbox.Runtime.StepFor(1);
                // Without this the last check would pass even if the state had changed nothing.
                Assert.NotEqual(standing, Shown(customer));

                customer.Hide();
                customer.Show(Stage.Add(new SceneObject("Walker")).Transform);
                sandbox.Runtime.StepFor(0.1);
                Assert.Equal(standing, Shown(customer));
            }
        });

    [Fact]
    public void Workers_start_in_a_free_hairstyle_and_every_other_that_costs_is_on_sale() =>
        Sandbox.Run(_ =>
        {
            foreach (var trade in Trades.All)
            {
                var rows = HairStyles.For(trade).OfType<WorkerHairModelData>().Single().Rows;

                Assert.False(rows[0].IsPaid);
                Assert.Contains(rows[0].HairPrefab!.Name, Shown(Cast.Worker(trade, seat: 0)));
                // Compares keys in order, so a paid style that is missing, extra or out of place
                // fails.
                Assert.Equal(
                    HairStyles.PaidRows.Select(row => row.Key),
                    rows.Where(row => row.IsPaid).Select(row => row.Requirement!.Data)
                );
            }
            Assert.Empty(Content.Interface.IconSet.Missing);
        });

    static string[] Shown(HumanoidVisualObject body) =>
        [.. body.FindAllInChildren<MeshRenderer>().Select(piece => piece.SceneObject.Name)];

    /// <summary>
    /// Counts a mesh as held when its direct parent's name ends in " arm", with the space: "left
    /// arm" would match, "forearm" would not.
    /// </summary>
    static IEnumerable<string> Held(HumanoidVisualObject body) =>
        from piece in body.FindAllInChildren<MeshRenderer>()
        where piece.Transform.Parent!.SceneObject.Name.EndsWith(" arm", StringComparison.Ordinal)
        select piece.SceneObject.Name;
}
