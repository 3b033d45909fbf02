/*
 * Checks how ObjectsController lends out instances of a template and takes them back. An instance
 * stays taken until it is hidden, and a destroyed one is not lent again. Loading a scene frees
 * what was lent, and the second test checks that freed objects carry no parent, running tween or
 * lost canvas into the new scene.
 */
using static Game.Tests.UI.Widgets;

namespace Game.Tests.Presentation;

public sealed class PoolTests
{
    static ObjectsController Pool => ObjectsController.Instance;

    [Fact]
    public void An_instance_is_handed_out_again_once_it_has_hidden_but_not_once_it_is_destroyed() =>
        Run(game =>
        {
            var template = new SceneObject("Model").Add<ActiveGameObject>();
            var (first, second) = (Pool.Get(template), Pool.Get(template));
            Assert.NotSame(first, second);

            first.Hide();
            // This takes first out again, so both instances are in use when it is destroyed and
            // the next request needs a third.
            Assert.Same(first, Pool.Get(template));

            first.SceneObject.Destroy();
            game.Runtime.Step();
            Assert.DoesNotContain(Pool.Get(template), new[] { first, second });
            Assert.Same(template, Pool.GetTemplate<ActiveGameObject>(second));
            Assert.Null(Pool.Get<Effect>(null));
        });

    [Fact]
    public void A_new_scene_finds_everything_free_and_still_with_interface_objects_on_the_canvas() =>
        Run(game =>
        {
            game.Runtime.Host.Resources.AddScene("next", () => []);
            // IconFloat gets a long holdTime so that it can't have ended by itself when the scene
            // changes.
            var (modelTemplate, iconTemplate) = (
                new SceneObject("Model").Add<ActiveGameObject>(),
                Bare.Element(new IconFloat { holdTime = 9 })
            );
            var (holder, model, icon) = (Pool.Get(modelTemplate), Pool.Get(modelTemplate), Pool.Get(iconTemplate));
            // The model hangs under another pooled instance and carries a child of its own, so the
            // load has to detach it and also stop tweens further down its hierarchy.
            model.Show(holder.Transform);
            icon.Show(icon: null, Vector3.Zero);
            var child = new SceneObject("Badge").Transform;
            child.SetParent(model.Transform);
            var keeper = new SceneObject("Keeper").Transform;
            keeper.SceneObject.SurviveSceneLoads();
            Tween[] popping = [model.Transform.TweenScale(2, 1), child.TweenScale(2, 1)];
            var unrelated = keeper.TweenScale(2, 1);

            Stage.Load("next");
            game.Runtime.Step();

            // What was popping in the old scene must not go on resizing a freed instance that the new one reuses.
            Assert.DoesNotContain(popping, tween => tween.IsActive);
            // This tween was started like the others, on an object outside the pool. That it still
            // runs shows that the others were stopped and had not simply run out.
            Assert.True(unrelated.IsActive);

            Assert.False(holder.IsActive || model.IsActive || icon.IsActive);
            Assert.Null(model.Transform.Parent);
            Assert.Same(icon, Pool.Get(iconTemplate));
            Assert.NotNull(icon.FindInParents<Canvas>());
        });
}
