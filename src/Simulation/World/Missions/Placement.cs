namespace Simulation;

/// <summary>Where a group of ships appears, as a bearing and metres from the boat, and the course it steers.</summary>
public readonly record struct Placement(int Course, int Direction, float Distance);
