namespace Tavix.ViewAnimSystem.Core;

/// <summary>What a view does by itself while nobody has opened or closed it.</summary>
[Authored]
public sealed class FirstAction
{
    public WhenType m_when = WhenType.Start;
    public ActionType m_actionType = ActionType.Open;
    public bool m_fireEvent = true;
    public float m_delay;

    public enum WhenType { Awake, OnFirstEnable, Start }

    public enum ActionType { Open, OpenInstant, Close, CloseInstant }
}
