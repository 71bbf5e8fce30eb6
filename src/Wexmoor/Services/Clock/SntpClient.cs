/*
 * Gets the UTC time with one UDP request and one reply. Query moves the blocking exchange to a
 * pool thread, Ask sends and receives, and ReadAnswer checks and decodes the reply. A network
 * error, a timeout or an unusable reply gives null instead of an exception.
 */
using System.Buffers.Binary;
using System.Net.Sockets;

namespace Wexmoor.Services;

/// <summary>Asks a time server (RFC 4330), beside the game, and waits for up to three seconds.</summary>
public sealed class SntpClient(string host, int port) : ITimeServer
{
    const int PacketLength = 48;
    const int TransmitTimestampOffset = 40;
    const int TimeoutMilliseconds = 3000;

    /// <summary>No leap warning, version 3, client mode.</summary>
    const byte RequestHeader = 0x1B;

    const int ModeMask = 0b111;
    const int ServerMode = 4;

    static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The token can only stop the task before it starts; an exchange under way runs to its end.
    /// </summary>
    public Task<DateTime?> Query(CancellationToken ending) => Task.Run(() => Ask(host, port), ending);

    static DateTime? Ask(string host, int port)
    {
        try
        {
            var packet = new byte[PacketLength];
            packet[0] = RequestHeader;
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            // Limits the wait for the reply. Running out of time throws a SocketException, which
            // ends as null below.
            socket.ReceiveTimeout = TimeoutMilliseconds;
            socket.Connect(host, port);
            socket.Send(packet);
            // The reply overwrites the request in the same buffer, and a shorter one is rejected.
            return socket.Receive(packet) == PacketLength ? ReadAnswer(packet) : null;
        }
        catch (Exception error) when (error is SocketException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    static DateTime? ReadAnswer(byte[] packet)
    {
        var timestamp = BinaryPrimitives.ReadUInt64BigEndian(packet.AsSpan(TransmitTimestampOffset));
        if ((packet[0] & ModeMask) != ServerMode || timestamp == 0)
            return null;

        var (seconds, fraction) = (timestamp >> 32, timestamp & uint.MaxValue);
        // The high 32 bits count seconds since 1900 and the low 32 bits are a binary fraction of a
        // second: 0x80000000 * 1000 >> 32 is 500 ms.
        return Epoch.AddMilliseconds((seconds * 1000) + ((fraction * 1000) >> 32));
    }
}
