/*
 * Maps hero types 1 to 19 to icon names in a table that is built once and cannot change
 * afterwards; any other number has no entry, so indexing with it throws, while TryGetValue reports
 * it as absent.
 */
using System.Collections.Frozen;

namespace Brackenvole.Data.Records;

/// <summary>The head icons that a player can choose, by hero type.</summary>
static class HeadConfigData
{
    public static readonly FrozenDictionary<int, string> cid2headicon = new Dictionary<int, string>
    {
        [1] = "zhaoyun",
        [2] = "diaochan",
        [3] = "yuji",
        [4] = "zhangliao",
        [5] = "zhangbao",
        [6] = "zhangjiao",
        [7] = "zhangliang",
        [8] = "caoren",
        [9] = "simayi",
        [10] = "gaoshun",
        [11] = "huaxiong",
        [12] = "guojia",
        [13] = "huangyueying",
        [14] = "liubei",
        [15] = "xiaoqiao",
        [16] = "xunyu",
        [17] = "zhangfei",
        [18] = "daqiao",
        [19] = "lvbu",
    }.ToFrozenDictionary();
}
