/*
 * Checks how MonoServices finds services in the scene and sets them up when they are first asked
 * for. Hen and Egg look each other up in their own Initialization, which makes a cycle, and Egg
 * counts its set-ups to reveal a repeated one.
 */
namespace Quillfen.Tests;

public class ServiceTests : StageTest
{
    [Fact]
    public void Services_that_need_each_other_are_each_set_up_once_on_demand()
    {
        var scene = new SceneObject("scene");
        var (hen, egg) = (scene.Add(new Hen()), scene.Add(new Egg()));
        // Both services are on the object before it enters the scene, so whichever is set up first
        // can find the other. That one is then asked for while its own set-up is still running,
        // and must be returned without a second.
        Scene.Add(scene);

        Assert.Equal((egg, hen), (hen.Egg, egg.Hen));
        Assert.Equal(1, egg.SetUps);
        Assert.Same(hen, MonoServices.Get<Hen>());
    }

    [Fact]
    public void A_service_on_an_inactive_object_is_not_found()
    {
        Scene.Add(new SceneObject("off") { Active = false }.Add(new Egg()));

        Assert.Null(MonoServices.GetOptional<Egg>());
    }

    [Fact]
    public void The_first_of_two_services_answers_and_the_other_takes_over_when_it_is_gone()
    {
        var (first, second) = (Place(new Egg()), Place(new Egg()));
        Assert.Same(first, MonoServices.Get<Egg>());

        first.Owner.Destroy();
        Frames();

        Assert.Same(second, MonoServices.Get<Egg>());
        Assert.Equal(1, second.SetUps);
    }

    private sealed class Hen : MonoService
    {
        public Egg? Egg { get; private set; }

        protected override void Initialization() => Egg = MonoServices.Get<Egg>();
    }

    private sealed class Egg : MonoService
    {
        public Hen? Hen { get; private set; }

        public int SetUps { get; private set; }

        /// <summary>
        /// The lookup is optional because other tests place an Egg with no Hen in the scene.
        /// </summary>
        protected override void Initialization() => (Hen, SetUps) = (MonoServices.GetOptional<Hen>(), SetUps + 1);
    }
}
