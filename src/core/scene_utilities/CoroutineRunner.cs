namespace Tavix.Editors.GameCapture;

/// <summary>Something to run routines on, for code that has no component of its own.</summary>
public sealed class CoroutineRunner : Component;
