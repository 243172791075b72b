using OggVorbisEncoder;

namespace OddsAndEnds.ContentBuild;

/// <summary>Encodes sound as an Ogg Vorbis file that decodes to exactly as many samples.</summary>
internal static class OggWriter
{
    private const float Quality = 0.6f;
    private const int BlockLength = 1024;

    // The encoder swallows this many samples at the start. They still colour the first block, so a loop is given its own end.
    private const int LeadIn = 1024;

    public static byte[] Encode(float[][] channels, bool loop)
    {
        float[][] input = Array.ConvertAll(
            channels, float[] (samples) => [.. loop ? samples[^LeadIn..] : new float[LeadIn], .. samples]);
        var info = VorbisInfo.InitVariableBitRate(input.Length, Mixer.SampleRate, Quality);
        var stream = new OggStream(serialNumber: 1);
        using var file = new MemoryStream();

        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        for (int start = 0; start < input[0].Length; start += BlockLength)
        {
            encoder.WriteData(input, Math.Min(BlockLength, input[0].Length - start), start);
            WritePackets();
        }

        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
