/*
 * Bakes each score into an Ogg Vorbis file. Encode writes three header packets, then feeds the
 * performed loop to the encoder in blocks; after each block WritePackets moves the finished
 * packets into the Ogg stream, and WritePages moves its full pages into the file.
 */
using OggVorbisEncoder;

namespace Asterism.Workshop;

internal sealed class MusicRecipe : IRecipe
{
    private const int BlockFrames = 1024;

    /// <summary>
    /// Pieces are baked at the same time, so each needs a name of its own, or two would write one
    /// file.
    /// </summary>
    public void Bake(Oven oven) => Parallel.ForEach(Pieces.All, score => oven.Write($"Music/{score.Name}.ogg", Encode(Performance.Of(score))));

    private static byte[] Encode(Vector2[] loop)
    {
        var info = VorbisInfo.InitVariableBitRate(channels: 2, Signal.Rate, baseQuality: 0.4f);
        // A fixed serial number keeps the baked bytes the same from run to run.
        var stream = new OggStream(serialNumber: 1);
        var file = new MemoryStream();
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        // Vorbis audio must begin on a fresh page, so the headers are forced out first.
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);

        // The encoder swallows its first block. Feeding it the end of the loop there keeps the seam exact.
        foreach (var block in loop[^BlockFrames..].Concat(loop).Chunk(BlockFrames))
        {
            encoder.WriteData([[.. block.Select(frame => frame.X)], [.. block.Select(frame => frame.Y)]], block.Length);
            WritePackets();
        }
        // Ending the stream releases the packets the encoder still holds. They must be drained
        // before the last, partly filled page is forced out.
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
