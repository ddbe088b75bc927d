/*
 * Counts the names of an open log file, so that Open can give up one that is shared with another
 * file. Each system is asked through its own call, which fills a raw record from which the count
 * is read at a fixed offset. Null means the count is unknown, and Open then keeps the file as if
 * it had one name.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Desktop;

public sealed partial class LogFile
{
    private const int EmptyPath = 0x1000, WantLinks = 0x4;

    /// <summary>How many names the open file has, where that can be learnt; null elsewhere.</summary>
    private static uint? LinkCount(SafeFileHandle handle)
    {
        // The question goes to the open handle, not the path, so the answer holds for the very
        // file that will be written, even if the name has since changed hands.
        try
        {
            if (OperatingSystem.IsLinux())
            {
                // The record of this call is laid out alike on every processor, unlike that of fstat.
                Span<byte> record = stackalloc byte[256];
                // A result of 0 is success; the count is the 32-bit number at byte 16.
                return LinuxStatus((int)handle.DangerousGetHandle(), "", EmptyPath, WantLinks, ref record[0]) == 0
                    ? BitConverter.ToUInt32(record[16..20]) : null;
            }
            if (OperatingSystem.IsMacOS())
            {
                Span<byte> record = stackalloc byte[256];
                int fd = (int)handle.DangerousGetHandle();
                // On Arm64 plain fstat already fills the record with wide inode numbers; on Intel
                // that layout has an entry point of its own. The offset below fits only this
                // layout.
                int result = RuntimeInformation.OSArchitecture == Architecture.Arm64
                    ? MacStatus(fd, ref record[0]) : MacStatusWideInodes(fd, ref record[0]);
                // Here the count has just 16 bits, after a 4-byte device and a 2-byte mode.
                return result == 0 ? BitConverter.ToUInt16(record[6..8]) : null;
            }
            if (OperatingSystem.IsWindows())
            {
                Span<byte> record = stackalloc byte[52];
                // The count follows ten 4-byte fields, hence byte 40 of 52.
                return WindowsInformation(handle, ref record[0]) ? BitConverter.ToUInt32(record[40..44]) : null;
            }
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // An older system library: the log is written as before.
        }
        return null;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxStatus(int directory, string path, int flags, int mask, ref byte record);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static partial int MacStatus(int fd, ref byte record);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    private static partial int MacStatusWideInodes(int fd, ref byte record);

    [LibraryImport("kernel32", EntryPoint = "GetFileInformationByHandle")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool WindowsInformation(SafeFileHandle handle, ref byte record);
}
