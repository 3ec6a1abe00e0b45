using GameDataTable;

/// <summary>Gives a sky and a fog colour to a scene that has no map.</summary>
public sealed class ChangeEnvironmentRenderRandom : Component
{
    public void ChangeEnvironmentRender(EnvironmentRenderRow row) => LevelAtmosphere.Show(row);

    protected override void OnStart() => ChangeEnvironmentRender(LevelAtmosphere.ChooseRow());
}
