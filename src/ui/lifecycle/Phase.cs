namespace Tavix.LifeCycle;

/// <summary>The states of windows and views share these numbers. Entering a phase fires the event that belongs to it.</summary>
internal enum Phase { Null = -1, Opening, Opened, Closing, Closed }

/// <summary>The first actions of windows and views share these numbers.</summary>
internal enum FirstMove { Open, OpenAtOnce, Close, CloseAtOnce }
