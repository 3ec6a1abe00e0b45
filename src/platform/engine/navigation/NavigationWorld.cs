namespace Throngway.Engine.Navigation;

/// <summary>Moves all agents once a frame: each takes its step, then those that overlap are eased apart.</summary>
internal static class NavigationWorld
{
    // A long frame is cut into slices, so that nobody steps over anybody.
    private const float LongestSlice = 0.02f;

    // After the jostling rounds all give way alike, or a leader would crush whoever is caught against someone standing.
    private const int SeparationRounds = 32, JostlingRounds = 2;

    private static readonly List<NavigationAgent> agents = [];
    private static readonly List<Walker> walkers = [];
    private static readonly RoutePlanner planner = new();

    static NavigationWorld() => ProcessState.OnReset(() =>
    {
        agents.Clear();
        walkers.Clear();
        Surface = null;
    });

    private static NavigationSurface? lastBuilt;

    public static NavigationSurface? Surface { get => lastBuilt is { IsActiveAndEnabled: true } ? lastBuilt : null; set => lastBuilt = value; }

    /// <summary>Lets a destroyed surface go, which would otherwise keep its whole map until the next is built.</summary>
    public static void Forget(NavigationSurface destroyed)
    {
        if (lastBuilt == destroyed) lastBuilt = null;
    }

    public static void Add(NavigationAgent agent) => agents.Add(agent);

    public static void Remove(NavigationAgent agent) => agents.Remove(agent);

    public static void Step()
    {
        float seconds = Clock.DeltaTime;
        if (Surface is not { } surface || seconds <= 0) return;

        walkers.Clear();
        foreach (NavigationAgent agent in agents)
            if (agent.Object.IsActiveInHierarchy && agent.Walker.Join(surface)) walkers.Add(agent.Walker);

        int slices = (int)MathF.Ceiling(seconds / LongestSlice);
        for (int slice = 0; slice < slices; slice++)
        {
            foreach (Walker walker in walkers) walker.Walk(seconds / slices, walkers, planner);
            for (int round = 0; round < SeparationRounds; round++)
                if (!Separate(jostling: round < JostlingRounds)) break;
        }
        foreach (Walker walker in walkers) walker.MoveObject(surface, seconds);
        // Emptied at once: the last battle's fighters must not stay behind in it, with their map, while nobody walks.
        walkers.Clear();
    }

    private static bool Separate(bool jostling)
    {
        bool moved = false;
        for (int i = 0; i < walkers.Count; i++)
        {
            if (walkers[i].IsPlanted) continue;
            // Two that can both give way meet once a round.
            for (int j = 0; j < walkers.Count; j++)
                if (j > i || walkers[j].IsPlanted) moved |= walkers[i].SeparateFrom(walkers[j], jostling);
        }
        return moved;
    }
}
