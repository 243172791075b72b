using System.Buffers.Binary;

namespace com.framework.core;

public static partial class Util
{
    private static readonly byte[] _unknown = BuildScrambleTable();

    public static int B2I(byte[] lengthCache) => BinaryPrimitives.ReadInt32LittleEndian(lengthCache);

    public static void I2B(int value, byte[] lengthCache) => BinaryPrimitives.WriteInt32LittleEndian(lengthCache, value);

    /// <summary>Scrambles a save's body in place: a running sum over the bytes XORed with the key.</summary>
    public static void E1(byte[] data, int length, byte[] token)
    {
        byte previous = 0;
        for (int i = 0; i < length; i++)
            previous = data[i] = (byte)((data[i] ^ token[i % token.Length]) + previous);
    }

    /// <summary>The inverse of <see cref="E1"/>.</summary>
    public static void D1(byte[] data, int length, byte[] token)
    {
        byte previous = 0;
        for (int i = 0; i < length; i++)
        {
            byte scrambled = data[i];
            data[i] = (byte)((scrambled - previous) ^ token[i % token.Length]);
            previous = scrambled;
        }
    }

    /// <summary>Scrambles a manifest or an update list in place. This deters casual editing; it is no encryption.</summary>
    public static void E2(byte[] data)
    {
        for (int i = 0; i < data.Length; i++)
            data[i] ^= _unknown[i % _unknown.Length];
    }

    /// <summary>The inverse of <see cref="E2"/>.</summary>
    public static void D2(byte[] data) => E2(data);

    private static byte[] BuildScrambleTable()
    {
        uint seed = 0x0DD5E2D5;
        var table = new byte[128];
        for (int i = 0; i < table.Length; i++)
            table[i] = RandomEx(ref seed);
        return table;
    }

    private static byte RandomEx(ref uint seed)
    {
        seed = (seed * 1664525) + 1013904223;
        return (byte)(seed >> 24);
    }
}
