namespace WennasWay.Platform.Drawing;

/// <summary>A particle's own random numbers (SplitMix64). The same seed draws the same ones in every frame.</summary>
internal struct ParticleDice(ulong seed)
{
    private const ulong Stride = 0x9e3779b97f4a7c15;
    private const int FloatBits = 24;

    private ulong _state = Mix(seed);

    public float Between(float min, float max) =>
        float.Lerp(min, max, (Mix(_state += Stride) >> (64 - FloatBits)) / (float)(1 << FloatBits));

    public float Within(Spread spread) => Between(spread.Min, spread.Max);

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ (bits >> 27)) * 0x94d049bb133111eb;
        return bits ^ (bits >> 31);
    }
}
