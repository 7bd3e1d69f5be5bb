namespace Vantor;

/// <summary>Whole-file operations, by paths within the data folder.</summary>
public static class FMUtil
{
    const int ChunkLength = 2000;

    /// <param name="outData">Null when there is no such file.</param>
    public static void ReadFile(string filename, out byte[]? outData) => outData = Device.Storage.Read(filename);

    public static void WriteFile(byte[] inData, string filename) => Device.Storage.Write(filename, inData);

    public static void CopyStream(Stream input, Stream output)
    {
        input.CopyTo(output, ChunkLength);
        output.Flush();
    }
}
