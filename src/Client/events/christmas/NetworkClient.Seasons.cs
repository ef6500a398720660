/*
 * Reuses the node's listener component if present, so repeated calls just rerun Init.
 */
using DongHanh.Client.Events;

namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    partial void ListenToSeasons() =>
        (Node.GetComponent<NetwordSocketAddEventNoel>() ?? Node.AddComponent(new NetwordSocketAddEventNoel())).Init();
}
