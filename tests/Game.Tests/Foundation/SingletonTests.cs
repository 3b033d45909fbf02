/*
 * Checks the life of singleton components: when an instance is made, what a scene change or
 * quitting does to it, and how a component waits for the singletons it depends on. Keeper outlives
 * scenes, Passing goes with its scene, and Waiting counts how often it is initialised from Keeper
 * and Storage.
 */
using Korvane.Helpers.Extensions;
using Korvane.Helpers.Initialization;
using Korvane.Helpers.Singletons;
using Korvane.Persistence;

namespace Game.Tests.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void A_singleton_is_made_once_outlives_its_scene_and_turns_a_second_away() =>
        Sandbox.Run(box =>
        {
            var changes = 0;
            Keeper.OnInstanceChanged.AddBaseListener(() => changes++);
            // The scene brings a second Keeper, which has to give way to the one made below.
            box.Resources.AddScene("next", () => [new SceneObject("Intruder").With(new Keeper())]);
            var first = Keeper.Instance;

            Stage.Load("next");
            // The duplicate may only be gone once the runtime has stepped.
            box.Runtime.Step();

            Assert.Same(first, Assert.Single(Stage.FindAll<Keeper>()));
            Assert.Equal(1, changes);
            Assert.Equal(["Keeper instanced from scratch.", "Keeper instance duplication."], box.Notes);
        });

    [Fact]
    public void A_destroyable_singleton_comes_anew_from_its_template_but_not_while_quitting() =>
        Sandbox.Run(box =>
        {
            // Mark is 0 by default, so finding 7 later proves that the instance was copied from
            // this template and not made from scratch.
            box.Resources.Add(() => new SceneObject("Template").Add(new Passing { Mark = 7 }))
                .AddScene("next", () => []);
            var first = Passing.Instance;

            Stage.Load("next");

            // Asked before Instance is read again, since that read makes a new one.
            Assert.False(Passing.IsInstanced);
            Assert.NotSame(first, Passing.Instance);
            Assert.Equal(7, Passing.Instance.Mark);
            box.Runtime.Quit();
            Assert.Null(Passing.Instance);
        });

    [Fact]
    public void A_component_is_initialised_once_when_the_last_of_its_singletons_is_ready() =>
        Sandbox.Run(box =>
        {
            box.Resources.Add(() => new Storage());
            // The registration is left open on purpose: Storage does not count as ready until
            // InitEnd.
            var registration = Storage.Instance.InitBegin().AddDistributor(new LocalDistributor(5, ".slot"));
            var waiting = Stage.Create("Waiting").Add<Waiting>();
            box.Runtime.Step();

            // Keeper claims to be ready from the start, so its signal is an extra one and must not
            // make up for the missing Storage.
            Keeper.Instance.OnInitialized.Invoke(true);
            Assert.Equal(0, waiting.Inits);
            registration.InitEnd();
            Assert.Equal(1, waiting.Inits);

            Keeper.Instance.SceneObject.Destroy();
            box.Runtime.Step();
            // This reaches a new Keeper, as the first was destroyed; its signal must not
            // initialise the component a second time.
            Keeper.Instance.OnInitialized.Invoke(true);
            Assert.Equal(1, waiting.Inits);
        });

    sealed class Keeper : SingletonBehaviour<Keeper>, IInitIndicator
    {
        public bool IsInitialized => true;
        public Signal<bool> OnInitialized { get; } = new();
    }

    sealed class Passing : SingletonBehaviour<Passing>
    {
        [Authored]
        public int Mark;

        protected override bool Destroyable => true;
    }

    sealed class Waiting : InitBehaviour<Keeper, Storage>
    {
        public int Inits;

        public override void Init(Keeper first, Storage second) => Inits++;
    }
}
