namespace Simulation;

/// <summary>Get through guarded waters to a target sector.</summary>
public sealed class MissionBreakthrough(MissionData data, Kelva kelva) : Mission(data, kelva);
