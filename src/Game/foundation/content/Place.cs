namespace Vantor;

/// <summary>Where a value stands in the content.</summary>
/// <param name="Row">In a table the line, counted from the header as 1; in a database the entry's key or index.</param>
readonly record struct Place(string File, string Row = "", string Field = "")
{
    public Place In(string field) => this with { Field = Field == "" ? field : $"{Field}.{field}" };
}

/// <summary>What the content can name that lives in files of its own.</summary>
enum AssetKind { Picture, Model, Effect, Sound }
