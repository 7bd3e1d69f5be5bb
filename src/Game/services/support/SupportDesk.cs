using System.Globalization;

namespace Vantor;

/// <summary>How the maker's services are asked what they owe a player.</summary>
public static class SupportDesk
{
    const int ShortIdLength = 12;
    const float TimeoutSeconds = 5;

    /// <summary>The end of an identifier, which is all that is shown and sent.</summary>
    public static string ShortId(string id) => id.Length > ShortIdLength ? id[^ShortIdLength..] : id;

    public static WebRequest Ask(string address, string shortId) =>
        WebRequest.Post(address, [("idx", shortId), ("gameid", Common.quorvelGameID)], TimeoutSeconds);

    /// <summary>The amount that a service answered; null when the answer is no whole number.</summary>
    public static int? AmountIn(WebRequest answered) =>
        int.TryParse(answered.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) ? amount : null;
}
