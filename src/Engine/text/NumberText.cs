/*
 * Passes the invariant culture to each type's own ToString, so 1.5f gives "1.5" even where the
 * user's culture has a decimal comma. A null format means the general one, while "0.00" gives
 * "1.50".
 */
using System.Globalization;

namespace Vantor.Engine;

/// <summary>Writes numbers the same way whatever the user's culture.</summary>
public static class NumberText
{
    public static string ToText(this int value, string? format = null) =>
        value.ToString(format, CultureInfo.InvariantCulture);

    public static string ToText(this long value, string? format = null) =>
        value.ToString(format, CultureInfo.InvariantCulture);

    public static string ToText(this float value, string? format = null) =>
        value.ToString(format, CultureInfo.InvariantCulture);

    public static string ToText(this double value, string? format = null) =>
        value.ToString(format, CultureInfo.InvariantCulture);
}
