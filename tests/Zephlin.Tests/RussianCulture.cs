using System.Globalization;

namespace Zephlin.Tests;

/// <summary>Formats under ru-RU until disposed, so that a test cannot change the culture of the tests after it.</summary>
internal sealed class RussianCulture : IDisposable
{
    private readonly CultureInfo _previous = CultureInfo.CurrentCulture;

    public RussianCulture() => CultureInfo.CurrentCulture = new CultureInfo("ru-RU");

    public void Dispose() => CultureInfo.CurrentCulture = _previous;
}
