/*
 * Reads CSV tables into arrays of rows, matching columns to public fields by name. ReadTable gives
 * up on a file that lacks a column, but faults in single lines or cells are only noted and reading
 * goes on. Each row's line number is kept as its origin, for later checks to report.
 */
using System.Reflection;
using System.Text;
using nietras.SeparatedValues;

namespace Vantor;

sealed partial class ContentLoader
{
    /// <summary>Reads a CSV file with a column for each public field of the row. Other columns are for notes.</summary>
    public TRow[] ReadTable<TRow>(string file) where TRow : class, new()
    {
        if (ReadFile(file) is not { } bytes) return [];
        List<TRow> rows = [];
        try
        {
            // The reader's own column count check is off, so that a line of the wrong length
            // becomes a fault below and does not end the reading.
            using var reader = Sep.New(',')
                .Reader(options => options with { Unescape = true, Trim = SepTrim.All, DisableColCountCheck = true })
                .FromText(Encoding.UTF8.GetString(bytes.Span));
            var names = reader.Header.ColNames;
            var columns = typeof(TRow).GetFields();
            // All missing columns are reported before the file is given up.
            foreach (var missing in columns.ExceptBy(names, column => column.Name))
                GiveUp(new(file, "1", missing.Name), "the column is missing");
            if (IsUnreadable(file)) return [];

            foreach (var line in reader)
            {
                // Skips lines that hold only commas and spaces.
                if (line.Span.Trim(", ").IsEmpty) continue;
                var row = new TRow();
                var place = origins[row] = new(file, line.LineNumberFrom.ToText());
                rows.Add(row);
                // With a wrong number of cells, values may sit under the wrong column, so none is
                // read. The row stays in the list with its initial values, and later rows keep
                // their index.
                if (line.ColCount != names.Count) Fault(place, $"has {line.ColCount} cells for {names.Count} columns");
                else foreach (var column in columns) SetCell(row, column, line[column.Name].ToString(), place);
            }
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException)
        {
            GiveUp(new(file), error.Message);
        }

        return [.. rows];
    }

    void SetCell(object row, FieldInfo column, string cell, Place place)
    {
        if (Scalars.Parse(column.FieldType, cell) is { } value) column.SetValue(row, value);
        else Fault(place.In(column.Name), Scalars.Refusal(column.FieldType, cell));
    }
}
