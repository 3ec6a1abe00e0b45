namespace Throngway.Engine;

/// <summary>Data that copies of an object share instead of duplicating: meshes, sprites, clips, tables.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";
}
