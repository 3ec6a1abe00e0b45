using System.Text.Json.Serialization;
using Throngway.Content.Road.Things;

namespace Throngway.Content.Road;

[JsonDerivedType(typeof(Gate), "gate")]
[JsonDerivedType(typeof(GatePair), "gates")]
[JsonDerivedType(typeof(Pickup), "pickup")]
[JsonDerivedType(typeof(BoxKey), "key")]
[JsonDerivedType(typeof(Enemies), "enemy")]
[JsonDerivedType(typeof(RandomSpot), "random")]
[JsonDerivedType(typeof(Spikes), "spikes")]
[JsonDerivedType(typeof(Saw), "saw")]
[JsonDerivedType(typeof(Mine), "mine")]
[JsonDerivedType(typeof(JawTrap), "trap")]
[JsonDerivedType(typeof(Pillar), "pillar")]
[JsonDerivedType(typeof(Glove), "glove")]
[JsonDerivedType(typeof(Pendulums), "pendulums")]
[JsonDerivedType(typeof(Hammers), "hammers")]
[JsonDerivedType(typeof(SlidingBlock), "slider")]
[JsonDerivedType(typeof(LiftingBlock), "lifter")]
[JsonDerivedType(typeof(Gun), "gun")]
[JsonDerivedType(typeof(Spinner), "spinner")]
[JsonDerivedType(typeof(Swinger), "swinger")]
[JsonDerivedType(typeof(SpikeBall), "spikeBall")]
[JsonDerivedType(typeof(Explosives), "explosives")]
public abstract partial record RoadThing;
