namespace Brackenvole.Actors.Extras;

/// <summary>A heal over time. No buff type makes it.</summary>
sealed class BuffAddHpConstant(BuffConfig row, BuffContainer container) : BuffAddHp(row, container);

/// <summary>A single heal. No buff type makes it.</summary>
sealed class BuffAddHpOnce(BuffConfig row, BuffContainer container) : BuffAddHp(row, container);
