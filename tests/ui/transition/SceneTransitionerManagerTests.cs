using Tavix.SceneTransitionerSystem;

namespace Throngway.Ui.Tests;

public sealed class SceneTransitionerManagerTests : TransitionTest
{
    [Theory]
    [InlineData("MAIN", "<color=red>main</color>")]
    [InlineData("", "id is empty")]
    public void A_transitioner_that_cannot_register_removes_itself(string id, string error)
    {
        SceneTransitioner first = Registered("Main"), second = Registered(id);
        Game.Step();
        Assert.Contains(error, Assert.Single(Game.TakeErrors()));
        Assert.False(second.IsAlive());
        Assert.Same(first, SceneTransitionerManager.GetRegistered("main"));
    }

    [Fact]
    public void Only_rows_in_lower_case_are_found_and_each_is_made_once()
    {
        AddSetting(new("night", Template()), new("Day", Template()));
        SceneTransitioner? night = SceneTransitionerManager.Get("Night");
        Assert.Equal("night", night?.Id);
        Assert.Same(night, SceneTransitionerManager.Get("NIGHT"));
        Assert.Null(SceneTransitionerManager.Get("Day"));
        Assert.Equal(["SceneTransitioner not found with id: day"], Game.TakeErrors());
    }

    [Fact]
    public void The_default_comes_from_the_registry_then_the_setting_then_the_fallback()
    {
        Package.Add(SceneTransitionerConst.filePathInResources_Template, () => Template());
        SceneTransitioner fallback = SceneTransitioner.Default!, listed = Template();
        listed.minDuration = 7;
        AddSetting(new SceneTransitionerPrefabData("default", listed));
        Assert.Same(fallback, SceneTransitioner.Default);

        fallback.Object.DestroyImmediately();
        Assert.Equal(7, SceneTransitioner.Default!.minDuration);
    }

    [Fact]
    public void Missing_resources_are_logged()
    {
        Assert.Null(SceneTransitionerManager.Get("night"));
        Assert.Contains("Setting not exist", Game.TakeErrors()[0]);
        Assert.Null(SceneTransitioner.Default);
        Assert.Contains("Template not exist", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void Unregistering_makes_no_new_manager()
    {
        SceneTransitioner screen = Registered("main");
        SceneTransitionerManager.Instance.Object.DestroyImmediately();
        Assert.False(SceneTransitionerManager.UnRegister(screen));
        Assert.Null(World.Find<SceneTransitionerManager>());
    }

    private void AddSetting(params List<SceneTransitionerPrefabData> rows) =>
        Package.Add(SceneTransitionerConst.filePathInResources_Setting, () => new SceneTransitionerSetting { listPrefabData = rows });
}
