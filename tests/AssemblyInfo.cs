// The game keeps its state in statics, so only one can run in a process at a time.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
