namespace Vantor.Engine;

/// <summary>Random-looking numbers in [0, 1) that are always the same for the same three keys.</summary>
internal readonly struct Dice(int first, int second, int third)
{
    readonly uint seed = Mix(Mix(Mix((uint)first) + (uint)second) + (uint)third);

    public float this[int index] => (Mix(seed + (uint)index * 0x9E3779B9) >> 8) / (float)(1 << 24);

    static uint Mix(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}
