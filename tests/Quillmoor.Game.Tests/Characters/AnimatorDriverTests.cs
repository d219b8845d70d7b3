namespace Quillmoor.Game.Tests;

public sealed class AnimatorDriverTests : GameFixture
{
    /// <summary>A person of the map's figures, with no walker to feed the animator's speed: the test sets it.</summary>
    private static (StateAnimator Animator, CharacterAnimatorController Driver) Person()
    {
        var figure = new SceneObject("Person").With(new StateAnimator(CharacterMotions.PersonGraph), new CharacterAnimatorController());
        return (figure.Require<StateAnimator>(), figure.Require<CharacterAnimatorController>());
    }

    [Theory]
    [InlineData(0f, "hammer")] // standing: the state plays its time out, and leaving it tells the end
    [InlineData(2.5f, "walk")] // still walking all the time the bool is up: the state never comes, and the end is told all the same
    public void A_bool_animation_ends_once_its_time_is_up_whether_or_not_its_state_could_play(float pace, string stateMeanwhile)
    {
        var (animator, driver) = Person();
        animator.SetFloat(MovementController.FORWARD, pace);
        RunFrames(2);

        driver.PlayAnimation("hammer", 1, playCount: 0, reverse: false, "");
        RunSeconds(0.5f);
        Assert.Equal(stateMeanwhile, animator.State.Name);
        Assert.False(driver.isSetAnimationEnd);

        RunSeconds(1);
        Assert.True(driver.isSetAnimationEnd);
        Assert.False(driver.isWaitEndAnimation);
        Assert.False(animator.GetBool("hammer"));
    }

    [Fact]
    public void The_time_of_an_earlier_bool_ends_no_trigger_that_came_after_it()
    {
        var (animator, driver) = Person();
        animator.SetFloat(MovementController.FORWARD, 2.5f);
        RunFrames(2);
        driver.PlayAnimation("hammer", 0.3f, playCount: 0, reverse: false, "");
        driver.PlayAnimation("wave", 0, playCount: 1, reverse: false, "");
        RunSeconds(0.6f);

        Assert.Equal("wave", animator.State.Name);
        Assert.False(driver.isSetAnimationEnd);
        RunSeconds(1.5f);
        Assert.True(driver.isSetAnimationEnd);
    }

    [Fact]
    public void A_state_shows_its_own_prop_unless_the_animation_names_another_and_hides_it_on_leaving()
    {
        var props = new[] { "hammer", "letter" }.Select(name => new SceneObject(name)).ToArray();
        var figure = new SceneObject("Person").With(
            new StateAnimator(CharacterMotions.PersonGraph),
            new AnimationObjectsActivator { animObjects = [.. props.Select(prop => new AnimationObjectData(prop.Name, prop))] },
            new CharacterAnimatorController()).Holding(props);
        var driver = figure.Require<CharacterAnimatorController>();
        RunFrames(2);
        bool[] Shown() => [.. props.Select(prop => prop.IsActiveSelf)];

        driver.PlayAnimation("wave", 0, playCount: 1, reverse: false, "letter");
        RunSeconds(0.2f);
        Assert.Equal([false, true], Shown());
        RunSeconds(1.5f);
        Assert.Equal([false, false], Shown());

        // The same state played again without a prop of its own shows none: the letter was this one time's.
        driver.PlayAnimation("wave", 0, playCount: 1, reverse: false, "");
        RunSeconds(0.2f);
        Assert.Equal([false, false], Shown());
        RunSeconds(1.5f);

        driver.PlayAnimation("hammer", 1, playCount: 0, reverse: false, "");
        RunSeconds(0.5f);
        Assert.Equal([true, false], Shown());
    }

    [Fact]
    public void A_figure_left_standing_fidgets_by_chance_and_breaks_off_to_walk()
    {
        var (animator, _) = Person();
        RunSeconds(7.5f);
        Assert.Equal(CharacterMotions.Idle, animator.State.Name);

        RunSeconds(1);
        Assert.Contains(animator.State.Name, (string[])["look-around", "stretch"]);

        animator.SetFloat(MovementController.FORWARD, 2.5f);
        RunSeconds(0.3f);
        Assert.Equal(CharacterMotions.Walk, animator.State.Name);
    }
}
