using Tumbleroot.Desktop.Running;

namespace Tumbleroot.Tests.Desktop.Running;

public sealed class PrecompilerTests
{
    // The program does not wait for this work, so a fault in it would pass unseen and leave the first world slow.
    [Fact]
    public async Task Compiling_ahead_for_every_kind_of_record_finishes_without_a_fault() => await Precompiler.Start();
}
