/*
 * Loads one server with four groups of bots that trade, bid, serve a guild and gamble side by
 * side, and prints how long its answers take meanwhile. Busy signs the groups up, lets Found make
 * the guilds, sends the bots to their rooms and only then starts the watcher, the lag timer and
 * one Play per group. Play keeps its bots moving and hands the group's action a bot, its index and
 * a running second, which together choose what is done. Measuring stops before anything is
 * printed, and the bots leave last, since their counters are read until then.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using DongHanh.Content.Catalogue;

namespace DongHanh.Load;

static partial class Scenarios
{
    /// <summary>
    /// Found cuts the members into chunks of this size and Busy divides an index by it to find the
    /// territory, so both must share it: member 25 belongs to guild 2, counted from 0.
    /// </summary>
    const int GuildSize = 10;
    static readonly TimeSpan BusyFor = TimeSpan.FromSeconds(20);

    /// <summary>
    /// 300 where the game trades and plays: stalls put up and bought in the market square, bids at the auction, guild
    /// members on their territories, stakes at the dice table and shots at the range, beside the residents who do the
    /// same. Everybody moves five times a second and acts and probes once a second, while a player on another channel
    /// asks the world all the time.
    /// </summary>
    static async Task Busy(ServerChild server, int divisor)
    {
        // None of the groups enters this room, so a long wait here shows a delay that reaches
        // beyond the rooms under load.
        var watcher = await Watcher(server, "MapMain_2");
        var market = await Crowd(server, "cho", 120 / divisor);
        var bidders = await Crowd(server, "dau", 60 / divisor);
        var members = await Crowd(server, "bang", 60 / divisor);
        var players = await Crowd(server, "choi", 60 / divisor);
        await Task.WhenAll(market.Select(bot => bot.Join("ChoTroi")));
        await Task.WhenAll(bidders.Select(bot => bot.Join("MapMain_3")));
        var territories = await Found(members);
        await Task.WhenAll(members.Select((bot, i) => bot.Join(territories[i / GuildSize])));
        await Task.WhenAll(players.Select((bot, i) => bot.Join(i % 2 == 0 ? "KhuVuiChoi" : "BanMayBay")));

        var requests = new ConcurrentBag<double>();
        // Many bots raise this captured local at the same time, hence the interlocked increment.
        var bought = 0;
        var stalls = watcher.Watch();
        var lag = OwnLag.Start();
        var trips = await Task.WhenAll(
            Play(
                market,
                async (bot, i, second) =>
                {
                    // Selling falls on seconds 0, 5, 10 and 15 and buying on 2, 7, 12 and 17, so
                    // stalls have had time to appear before anybody looks for them.
                    if (second % 5 == 0)
                        requests.Add(
                            (
                                await bot.Call(
                                    $"POST ChoTrois/sell?IDItem=0&Soluong=10&GoldSell=5000&TypeItem={(int)ItemType.COIN}&MaRuongHas=_"
                                )
                            ).Ms
                        );
                    else if (second % 5 == 2)
                    {
                        var shown = await bot.Call("GET ChoTroiTuDos/shop?IDShop=-1");
                        requests.Add(shown.Ms);
                        var open = shown
                            .List.EnumerateArray()
                            .Where(stall => !stall.GetProperty("IsHasMaPin").GetBoolean());
                        // An empty square skips the purchase. Otherwise the index spreads the
                        // buyers: with three stalls, bots 0 and 3 both try the first, so a refused
                        // purchase is expected and is timed but not counted.
                        if (open.Select(stall => stall.GetProperty("ID").GetInt32()).ToList() is [_, ..] ids)
                        {
                            var buy = await bot.Call($"POST chotrois/buy?id={ids[i % ids.Count]}&maruonghas=_");
                            requests.Add(buy.Ms);
                            if (buy.Ok)
                                Interlocked.Increment(ref bought);
                        }
                    }
                }
            ),
            Play(
                bidders,
                async (bot, i, second) =>
                {
                    await bot.Ask("GET_DATA_DAUGIA");
                    // The price rises with the second and no two bids are equal: among 60 bidders,
                    // the last one in second 0 offers 79,000 and the first one in second 1 offers
                    // 80,000.
                    await bot.Emit(
                        "DAU_GIA",
                        new { ID = 401, PriceDauGia = 20_000 + 1000 * (second * bidders.Length + i) }
                    );
                }
            ),
            Play(
                members,
                async (bot, _, second) =>
                {
                    if (second == 1)
                        requests.Add((await bot.Call("POST CongHienBangs/conghien?ID=1&soluong=1")).Ms);
                    else if (second % 5 == 3)
                        requests.Add((await bot.Call("GET KhoBangs")).Ms);
                }
            ),
            Play(
                players,
                async (bot, i, second) =>
                {
                    // Odd indexes shoot and even ones stake because the joins above sent them to
                    // those rooms by the same parity; change both together.
                    if (i % 2 == 1)
                        await bot.Emit("ban-dan");
                    else if (second % 3 == 0)
                        await bot.Emit("DAT_CUOT_TAIXIU", new { sotien = 1000, betType = "TAI" });
                }
            )
        );
        var (socket, rest) = await stalls.Stop();
        var (lagP99, lagMax) = await lag.Stop();

        Print("busy_players", market.Length + bidders.Length + members.Length + players.Length);
        // WhenAll gives its results in the order of the Play calls, so these names must stay in
        // that order.
        foreach (var (group, samples) in new[] { "market", "auction", "guild", "games" }.Zip(trips))
        {
            Print($"busy_{group}_p50_ms", Percentile(samples, 0.5));
            Print($"busy_{group}_p99_ms", Percentile(samples, 0.99));
            Print($"busy_{group}_max_ms", samples.Max());
        }
        Print("busy_requests", requests.Count);
        Print("busy_requests_p50_ms", Percentile(requests, 0.5));
        Print("busy_requests_p99_ms", Percentile(requests, 0.99));
        Print("busy_stalls_bought", bought);
        Print("busy_bids_taken", bidders.Sum(bot => bot.Heard("DAU_GIA")));
        Print("busy_stakes_taken", players.Sum(bot => bot.Heard("DAT_CUOT_TAIXIU")));
        Print("busy_shots_seen", players.Sum(bot => bot.Heard("spawmprojectile")));
        Print("busy_elsewhere_socket_stall_ms", socket);
        Print("busy_elsewhere_rest_stall_ms", rest);
        Print("busy_crowd_own_lag_p99_ms", lagP99);
        Print("busy_crowd_own_lag_max_ms", lagMax);
        await Leave([watcher.Bot, .. market, .. bidders, .. members, .. players]);
    }

    /// <summary>The first of every ten founds a guild that lets anybody in, and the others join it; gives the territories.</summary>
    static async Task<string[]> Found(Bot[] members)
    {
        var territories = new List<string>();
        // Guilds are founded one after the other: the emblem also serves as the guild's number
        // below, and founders asking together could read the same first icon.
        foreach (var (guild, index) in members.Chunk(GuildSize).Select((guild, index) => (guild, index)))
        {
            var emblem = (await guild[0].Call("GET BangHois/geticons")).List[0].GetInt32();
            var name = Uri.EscapeDataString($"Đoàn {index + 1}");
            await Sure(
                guild[0],
                $"POST BangHois/TaoBang?nameGuild={name}&IconGuild={emblem}&thongbaoguid=Vui&maruonghas=_"
            );
            // Must come before the others apply, so that they are let in without the founder
            // answering.
            await Sure(guild[0], "POST BangHois/CapNhatInfoGuild?khauhieu=Moi&IsAutoDuyetThanhVien=True");
            foreach (var member in guild[1..])
                await Sure(member, $"POST BangHois/XinVaoGuld?IDGuild={emblem}");
            territories.Add($"LanhDiaBang_{emblem}");
        }
        return [.. territories];

        static async Task Sure(Bot bot, string line)
        {
            // A refusal here ends the scenario, since the joins that follow rely on the guilds;
            // refusals during Play are not checked this way.
            if (!(await bot.Call(line)).Ok)
                throw new InvalidOperationException($"{line} was refused.");
        }
    }

    /// <summary>Each bot steers five times a second and, once a second, probes and then acts; gives the probes' round trips.</summary>
    static async Task<ConcurrentBag<double>> Play(Bot[] bots, Func<Bot, int, int, Task> act)
    {
        var trips = new ConcurrentBag<double>();
        var until = Stopwatch.StartNew();
        await Task.WhenAll(
            bots.Select(
                async (bot, i) =>
                {
                    // Seeding with the index gives a bot the same sequence of ways in each run, so
                    // that runs can be compared.
                    var random = new Random(i);
                    for (var beat = 0; until.Elapsed < BusyFor; beat++)
                    {
                        await bot.Emit("POSITION", Ways[random.Next(Ways.Length)]);
                        // Spreads the probes over the five beats instead of sending them in one
                        // burst: bot 7 has its turn on beats 2, 7 and 12, which are seconds 0, 1
                        // and 2.
                        if (beat % 5 == i % 5)
                        {
                            trips.Add(await bot.Probe());
                            await act(bot, i, beat / 5);
                        }
                        // The pause comes on top of the time spent waiting for answers, so a slow
                        // server lowers the rate, and a second counts five beats rather than clock
                        // time.
                        await Task.Delay(200);
                    }
                }
            )
        );
        return trips;
    }
}
