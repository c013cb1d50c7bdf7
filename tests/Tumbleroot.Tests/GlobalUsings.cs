global using Tumbleroot.Playtest.Bots.Views;
global using Tumbleroot.Playtest.Sessions;
global using Tumbleroot.Tests.Support;
global using Xunit;
global using static Tumbleroot.Tests.Support.Arenas;

// One game runs per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
