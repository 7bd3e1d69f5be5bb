/*
 * Builds the JSON and the PNG images of a promotion list and hands each body to the serve callback
 * with its path. Games go into Document first; Publish then adds the frame images, serves the list
 * and an index that leads to it, and writes the settings that name the server. Icons are served as
 * soon as a game is added, but the list goes out as text, so a later change to Document needs
 * another Publish.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Vantor.Harness;

/// <summary>A cross-promotion list with its index and images, to be changed at will and then put on a server.</summary>
/// <param name="serve">Puts a body up at a path.</param>
public sealed class PromoList(string server, Action<string, byte[]> serve)
{
    public const string IndexPath = "/moregame/main.json";
    public const string ListPath = "/new_morelist/hard/morelist.json";

    static readonly (string Key, string Name, int Width, int Height, string Text)[] FrameImages =
    [
        ("BG_IMG_URL_ROW", "row", 64, 36, ""),
        ("BG_IMG_URL_COL", "col", 36, 64, ""),
        ("GOTIT_IMG_URL", "gotit", 168, 44, "GOT IT"),
        ("ICONBACK_IMG_URL", "back", 180, 180, ""),
        ("MORE_IMG_URL", "more", 172, 133, "MORE"),
        ("START_IMG_URL", "start", 412, 133, "START"),
        ("X_IMG_URL", "x", 75, 75, "X"),
    ];

    public JsonObject Document { get; } =
        new() { ["DENY_APPID"] = "empty", ["RATE"] = 100, ["PACKAGE"] = new JsonArray() };

    /// <summary>
    /// Looked up in Document at each call, so PACKAGE has to stay there and stay an array.
    /// </summary>
    public JsonArray Games => Document["PACKAGE"]!.AsArray();

    public static string Package(int number) => $"com.quorvel.game{number}";

    /// <summary>A list on a machine's fake network.</summary>
    public static PromoList On(FakeMachine machine)
    {
        const string Server = "https://content.test";
        return new(Server, (path, body) => machine.Web.Answers[Server + path] = new(body));
    }

    public PromoList WithGames(int count)
    {
        for (var i = 0; i < count; i++) AddGame();
        return this;
    }

    public JsonObject AddGame(string allow = "all", string deny = "empty")
    {
        // The count before adding serves as the number, so the first game is game0 with id 1000,
        // and numbers stay distinct as long as no game is removed. The icon's hue wraps at 360:
        // game 13 gets 377 % 360 = 17.
        var number = Games.Count;
        var game = new JsonObject
        {
            ["AOS_PACKAGE"] = Package(number),
            ["iOS_APPID"] = $"{1000 + number}",
            ["IMG_URL"] = Image($"icon{number}", 128, 128, $"{number}", SKColor.FromHsl(number * 29 % 360, 70, 55)),
            ["AOS_ALLOW_CONTRY_CODE"] = allow,
            ["AOS_DENY_CONTRY_CODE"] = deny,
            ["IOS_ALLOW_CONTRY_CODE"] = "",
            ["IOS_DENY_CONTRY_CODE"] = "",
        };
        Games.Add(game);
        return game;
    }

    /// <summary>Serves the list as it stands, and points a data folder's settings at the server.</summary>
    public void Publish(IStorage storage)
    {
        foreach (var (key, name, width, height, text) in FrameImages)
        {
            // Pictures with text are orange; of the others, the square one is slate blue and the
            // two oblong ones midnight blue. TryAdd keeps an address that Document already holds,
            // though the picture is drawn and served even then.
            var color = text != "" ? SKColors.DarkOrange : width == height ? SKColors.SlateBlue : SKColors.MidnightBlue;
            Document.TryAdd(key, Image(name, width, height, text, color));
        }

        ServeText(ListPath, Document.ToJsonString());
        // The index leads in two steps, from the app's name to "hard" and from "hard" to the
        // list's address. With three dollar signs only triple braces insert a value, so the JSON's
        // own braces stay text.
        ServeText(IndexPath,
            $$$"""{"APPS": {"mergehold": "hard"}, "CATEGORYS": {"hard": "{{{server + ListPath}}}"}}""");
        storage.WriteText(Settings.FileName, $$"""
            { "contentServer": "{{server}}", "supportDoorServer": "{{server}}", "gameId": "7",
              "storeHost": "https://store.test", "developerId": "maker" }
            """);
    }

    public void ServeText(string path, string text) => serve(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Serves a picture and answers its address as lists give it.</summary>
    public string Image(string name, int width = 8, int height = 8, string text = "", SKColor color = default)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont { Size = Math.Min(height * 0.7f, 48) };
        canvas.Clear(color);
        // The height given is that of the baseline, so 0.7 of the font size is spread evenly about
        // the middle: a picture 133 high has size 48 and its baseline at (133 + 33.6) / 2 = 83.3.
        canvas.DrawText(text, width / 2f, (height + font.Size * 0.7f) / 2, SKTextAlign.Center, font, paint);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        serve($"/img/{name}.png", png.ToArray());
        return $"{server}/img/{name}";
    }
}
