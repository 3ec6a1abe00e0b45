namespace ModuleSystem;

/// <summary>A module that is only road.</summary>
public sealed class ModuleNormal : ModuleManager;
