namespace Brackenvole.Data.Records;

// The tables and saved profiles hold these as numbers, so their values must not change.

/// <summary>The ids of gems, coins and props. Zhaocai are the slot machine's lucky coupons.</summary>
enum NBResourceType { Gem = 1, Copper = 2, Zhaocai = 12, ResurgenceStamps = 14, Vip = 20, EXP = 21 }

/// <summary>The broad class of a goods record.</summary>
enum GoodsBigType { RESOURCE = 1, HERO }

/// <summary>The shop list that shows an offer.</summary>
enum GoodsType { GEM = 1, GOLD, GIFT, VIP, UNLOCK_GOLD, ZHAOCAIQUAN = 12, FUHUOYAOSHUI = 14 }
