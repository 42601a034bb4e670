using System.Runtime.CompilerServices;

namespace Crovak.Data;

/// <summary>Reads the cells of a table line from left to right.</summary>
/// <remarks>A cell that is missing or does not convert is a <see cref="FormatException"/> which names it.</remarks>
public sealed class TableCells(string line)
{
    private readonly string[] _cells = line.Split('\t');
    private int _position;

    public string Text() => Next(static cell => cell, "a text");

    public int Int() => Next(TableUtil.ParseInt, "a whole number");

    public float Float() => Next(TableUtil.ParseFloat, "a number");

    /// <summary>Anything but exactly "0" is true.</summary>
    public bool Flag() => Text() != "0";

    /// <summary>A number cut to a whole one. It need not be a member's: -1 is none, and flags add up.</summary>
    public T Member<T>() where T : struct, Enum => Unsafe.BitCast<int, T>((int)Float());

    public string[] Texts() => TableUtil.LoadStringArray(Text());

    public float[] Floats() => Next(TableUtil.LoadFloatArray, "a list of numbers");

    public Vector2 Vector() => Next(TableUtil.LoadVector2, "a vector \"x,y\"");

    public void Skip() => Text();

    private T Next<T>(Func<string, T> convert, string expected)
    {
        int position = _position++;
        if (position >= _cells.Length)
        {
            throw new FormatException($"cell {position} is missing");
        }

        try
        {
            return convert(_cells[position]);
        }
        catch (Exception mistake) when (mistake is FormatException or OverflowException)
        {
            throw new FormatException($"cell {position} is \"{_cells[position]}\", not {expected}", mistake);
        }
    }
}
