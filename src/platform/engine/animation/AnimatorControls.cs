using Throngway.Engine.Rendering;

namespace Throngway.Engine.Animation;

/// <summary>An animator's triggers, float parameters and upper layers. It exists only for a set that uses any of them.</summary>
internal sealed class AnimatorControls
{
    private readonly AnimationSet set;
    private readonly HashSet<string> pendingTriggers = [];
    private readonly Dictionary<string, float> floats = [];
    private Posture? posture;
    private PoseTable? blended;

    public AnimatorControls(AnimationSet set)
    {
        this.set = set;
        Layers = new AnimatorLayer[set.LayerCount - 1];
        foreach (AnimationState state in set.States)
        {
            if (state.Layer > 0) Layers[state.Layer - 1] ??= new AnimatorLayer(state);
            if (state.TimeParameter is { } name) floats[name] = 0;
        }
    }

    /// <summary>From layer 1 upward.</summary>
    public AnimatorLayer[] Layers { get; }

    public bool IsBlending => Array.Exists(Layers, static layer => layer.Weight > 0);

    public bool TrySetTrigger(string name, bool pending)
    {
        if (!set.Triggers.Contains(name)) return false;
        if (pending) pendingTriggers.Add(name);
        else pendingTriggers.Remove(name);
        return true;
    }

    public bool TrySetFloat(string name, float value)
    {
        if (!floats.ContainsKey(name)) return false;
        floats[name] = value;
        return true;
    }

    /// <summary>
    /// Starts the triggered states of the upper layers, and answers the index of the base layer's, if any. Of several on one
    /// layer, the last in the set wins.
    /// </summary>
    public int? TakeTriggers()
    {
        if (pendingTriggers.Count == 0) return null;
        int? baseState = null;
        for (int i = 0; i < set.States.Length; i++)
        {
            AnimationState state = set.States[i];
            if (state.Trigger is null || !pendingTriggers.Contains(state.Trigger)) continue;
            if (state.Layer == 0) baseState = i;
            else Layers[state.Layer - 1].Enter(state, 0);
        }
        pendingTriggers.Clear();
        return baseState;
    }

    /// <summary>The time that a parameter gives the state; none for a state that follows the clock.</summary>
    public double? TimeOf(AnimationState state) => state.TimeParameter is { } name ? (floats[name] > 0 ? floats[name] : 0) : null;

    public void AdvanceLayers(float seconds)
    {
        foreach (AnimatorLayer layer in Layers) layer.Time = TimeOf(layer.State) ?? layer.State.TimeAfter(layer.Time, seconds);
    }

    /// <summary>Weights cannot be baked, so a blended figure is posed afresh in a table of its own, and is a draw of its own.</summary>
    public BakedPose Blend(AnimationClip baseClip, float baseTime)
    {
        posture ??= new Posture(set.Skeleton!);
        blended ??= new PoseTable(set.Skeleton!.Bones.Length, 1);
        posture.Rest();
        Add(baseClip, baseTime, 1);
        foreach (AnimatorLayer layer in Layers) Add(layer.State.Clip, layer.State.Clip.Wrap(layer.Time), layer.Weight);
        posture.Resolve(blended.Row(0));
        blended.Revision++;
        return new BakedPose(blended, 0);

        void Add(AnimationClip clip, float time, float weight)
        {
            posture.Weight = weight;
            if (weight > 0 && clip is SkeletalClip skeletal) skeletal.Show(posture, time);
        }
    }
}
