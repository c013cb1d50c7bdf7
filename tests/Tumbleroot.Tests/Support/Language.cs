using System.Globalization;

namespace Tumbleroot.Tests.Support;

/// <summary>Switches the device's language until it is disposed.</summary>
public sealed class Language : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public Language(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
