using Throngway.Engine.Rendering;

namespace Throngway.Engine.Animation;

/// <summary>The states that an animator can be in, starting with the first. Make one for a kind of figure and share it.</summary>
public sealed class AnimationSet : Asset
{
    private readonly AnimationState[] states;
    private readonly string[] triggers;
    private BakedSet? baked;

    public AnimationSet(params ReadOnlySpan<AnimationState> states) : this(null, states) { }

    public AnimationSet(Skeleton? skeleton, params ReadOnlySpan<AnimationState> states)
    {
        if (states.IsEmpty) throw new ArgumentException("An animation set needs a state");
        (Skeleton, this.states) = (skeleton, states.ToArray());
        for (int i = 0; i < states.Length; i++)
        {
            if (IndexOf(states[i].Name) != i) throw new ArgumentException($"Two states are named '{states[i].Name}'");
            if (states[i].Clip is SkeletalClip && skeleton is null)
                throw new ArgumentException($"The state '{states[i].Name}' needs a skeleton");
            if (states[i].Layer < 0 || states[i].Layer > LayerCount)
                throw new ArgumentException($"The state '{states[i].Name}' skips a layer: they count up from 0");
            if (states[i].Layer > 0 && states[i].Clip is not SkeletalClip { Events.IsEmpty: true })
                throw new ArgumentException($"The state '{states[i].Name}' is blended, so it needs a skeletal clip without events");
            LayerCount = Math.Max(LayerCount, states[i].Layer + 1);
        }
        triggers = [.. this.states.Select(state => state.Trigger).OfType<string>().Distinct()];
        HasControls = this.states.Any(state => state.Layer > 0 || state.Trigger != null || state.TimeParameter != null);
    }

    public ReadOnlySpan<AnimationState> States => states;

    public ReadOnlySpan<string> Triggers => triggers;

    internal Skeleton? Skeleton { get; }

    internal int LayerCount { get; }

    internal bool HasControls { get; }

    public AnimationState? Find(string name) => IndexOf(name) is >= 0 and var index ? states[index] : null;

    /// <summary>A moment of a state, from 0 to 1, for a still such as a portrait.</summary>
    public BakedPose PoseAt(string stateName, float clipTime = 0) => IndexOf(stateName) is >= 0 and var index
        ? PoseAt(index, MathUtil.Clamp01(clipTime))
        : throw new ArgumentException($"{this} has no state '{stateName}'");

    internal int IndexOf(string name)
    {
        for (int i = 0; i < states.Length; i++)
            if (states[i].Name == name) return i;
        return -1;
    }

    /// <summary>The first call bakes every state, so a game that draws nothing never pays for it.</summary>
    internal BakedPose PoseAt(int state, float clipTime) =>
        Skeleton is null ? default : (baked ??= new BakedSet(Skeleton, states)).At(state, clipTime);
}
