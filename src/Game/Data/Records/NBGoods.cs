namespace Brackenvole.Data.Records;

/// <summary>An amount of one kind of goods; rewards and prices are lists of them.</summary>
sealed record NBGoods(int Id = 0, int Num = 0)
{
    public NBGoodsConfig? ConfigItem => NBGameConfig.instance.GetConfig<NBGoodsConfig>(Id);

    public override string ToString() => $"{Num} of goods {Id}";
}
