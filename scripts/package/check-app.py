#!/usr/bin/env python3
"""check-app.py APP [ARCH]: checks a macOS application bundle as far as it can be checked without a Mac.

Its layout, its Info.plist, its icon file, and every program and library in Contents/MacOS: built for ARCH,
signed on arm64 (a Mac on Apple silicon refuses to run unsigned machine code), and needing no newer system than the plist says.
Prints the newest system that the bundle's code asks for; exits non-zero on the first fault.
"""
import os
import plistlib
import struct
import sys

MACH_O_64 = 0xFEEDFACF
CPU = {"arm64": 0x0100000C, "x64": 0x01000007}
LC_CODE_SIGNATURE, LC_BUILD_VERSION, LC_VERSION_MIN_MACOSX = 0x1D, 0x32, 0x24
ICON_TYPES = {b"ic07", b"ic08", b"ic09", b"ic10", b"ic11", b"ic12", b"ic13", b"ic14"}
PNG = b"\x89PNG\r\n\x1a\n"


def fail(reason):
    sys.exit(f"FAILED: {reason}")


def version(text):
    return tuple(int(part) for part in text.split("."))


def mach_o(path):
    """The CPU, whether it is signed, and the oldest system it runs on, of a thin 64-bit Mach-O file; None for others."""
    with open(path, "rb") as file:
        header = file.read(32)
        if len(header) < 32 or struct.unpack_from("<I", header)[0] != MACH_O_64:
            return None
        cpu, _, _, count, size = struct.unpack_from("<iIIII", header, 4)
        commands = file.read(size)
    signed, oldest, at = False, None, 0
    for _ in range(count):
        kind, length = struct.unpack_from("<II", commands, at)
        if kind == LC_CODE_SIGNATURE:
            signed = True
        elif kind in (LC_BUILD_VERSION, LC_VERSION_MIN_MACOSX):
            packed = struct.unpack_from("<I", commands, at + (12 if kind == LC_BUILD_VERSION else 8))[0]
            oldest = (packed >> 16, (packed >> 8) & 0xFF)
        at += length
    return cpu, signed, oldest


def check_icon(path):
    with open(path, "rb") as file:
        data = file.read()
    if data[:4] != b"icns" or struct.unpack_from(">I", data, 4)[0] != len(data):
        fail(f"{path} is not an icon file of its own length")
    at, types = 8, set()
    while at < len(data):
        kind, length = data[at : at + 4], struct.unpack_from(">I", data, at + 4)[0]
        if length < 8 or at + length > len(data) or data[at + 8 : at + 16] != PNG:
            fail(f"{path}: the {kind!r} picture is not a whole PNG")
        types.add(kind)
        at += length
    if not {b"ic07", b"ic08", b"ic09", b"ic10"} <= types <= ICON_TYPES:
        fail(f"{path} holds {sorted(types)}")


def main(app, arch="arm64"):
    contents = os.path.join(app, "Contents")
    with open(os.path.join(contents, "Info.plist"), "rb") as file:
        info = plistlib.load(file)
    for key in ("CFBundleIdentifier", "CFBundleName", "CFBundleExecutable", "CFBundleIconFile",
                "CFBundleShortVersionString", "CFBundleVersion", "LSMinimumSystemVersion"):
        if not isinstance(info.get(key), str) or not info[key]:
            fail(f"Info.plist has no {key}")
    if info.get("CFBundlePackageType") != "APPL" or info.get("NSHighResolutionCapable") is not True:
        fail("Info.plist does not say that this is a high-resolution application")

    program = os.path.join(contents, "MacOS", info["CFBundleExecutable"])
    if not os.access(program, os.X_OK):
        fail(f"{program} is not an executable file")
    check_icon(os.path.join(contents, "Resources", info["CFBundleIconFile"] + ".icns"))

    newest = (0, 0)
    for folder, _, files in os.walk(os.path.join(contents, "MacOS")):
        for name in files:
            path = os.path.join(folder, name)
            found = mach_o(path)
            if found is None:
                continue
            cpu, signed, oldest = found
            if cpu != CPU[arch] or (arch == "arm64" and not signed):
                fail(f"{path} is not {'signed ' if arch == 'arm64' else ''}machine code for {arch}")
            newest = max(newest, oldest or (0, 0))
    if newest == (0, 0):
        fail("Contents/MacOS holds no machine code")
    if version(info["LSMinimumSystemVersion"]) < newest:
        fail(f"the code needs macOS {newest[0]}.{newest[1]}, the plist says {info['LSMinimumSystemVersion']}")
    print(f"{app}: a whole bundle for {arch}, whose code needs macOS {newest[0]}.{newest[1]}")


if __name__ == "__main__":
    main(*sys.argv[1:])
