namespace Brackenvole.Data.Tables;

/// <summary>The "|"-separated columns of a table's line, counted from 0.</summary>
readonly struct Columns
{
    /// <summary>Map units per grid cell; ranges and offsets are written in cells.</summary>
    public const float CellSize = 32;

    readonly string[] _texts;

    public Columns(string line, int required)
    {
        _texts = line.Split('|');
        if (_texts.Length < required) throw new FormatException($"The line has {_texts.Length} columns and needs {required}.");
    }

    public string Text(int column) => _texts[column];

    public int Int(int column) => NHelper.ParseInt(_texts[column]);

    public float Float(int column) => NHelper.ParseFloat(_texts[column]);

    public bool Bool(int column) => NHelper.ParseBool(_texts[column]);

    public int[] Ints(int column, int required = 0) => AtLeast(required, column, NHelper.ToIntArray(_texts[column]));

    public bool[] Bools(int column, int required = 0) => AtLeast(required, column, NHelper.ToBoolArray(_texts[column]));

    public float[] Floats(int column, float rate = 1, int required = 0) =>
        AtLeast(required, column, NHelper.ToFloatArray(_texts[column], ",", rate));

    public int[][] IntTable(int column) => NHelper.ToIntTable(_texts[column]);

    public List<NBGoods> Goods(int column) => NHelper.ToListGoods(_texts[column]);

    /// <summary>x, y, width and height in cells, as a box in map units.</summary>
    public Box Cells(int column)
    {
        var values = Floats(column, CellSize, required: 4);
        return new Box(values[0], values[1], values[2], values[3]);
    }

    static T[] AtLeast<T>(int required, int column, T[] values) =>
        values.Length >= required ? values : throw new FormatException($"Column {column} has {values.Length} values and needs {required}.");
}
