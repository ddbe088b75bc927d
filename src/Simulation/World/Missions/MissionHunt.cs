namespace Simulation;

/// <summary>Sink what can be found. It is done at a target sector, or without one when the time is over.</summary>
public sealed class MissionHunt(MissionData data, Kelva kelva) : Mission(data, kelva);
