#!/usr/bin/env bash
# Runs HeroHoard. On a bare Debian or Ubuntu machine it first installs what the window needs
# (OpenGL, a font, and a font for Chinese and Korean) when it may; any arguments go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")"

need=()
[ -e /usr/lib/x86_64-linux-gnu/libGL.so.1 ] || [ -e /usr/lib/aarch64-linux-gnu/libGL.so.1 ] || need+=(libgl1 libgl1-mesa-dri)
[ -e /usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf ] || need+=(fonts-dejavu-core)
# Chinese (Simplified and Traditional) and Korean need a CJK face: WenQuanYi Micro Hei has every character the
# game's texts use, in a 1.6 MB package (Noto CJK, if it is there already, does as well).
compgen -G "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc" >/dev/null || compgen -G "/usr/share/fonts/opentype/noto/NotoSansCJK*" >/dev/null \
    || need+=(fonts-wqy-microhei)
if [ ${#need[@]} -gt 0 ] && command -v apt-get >/dev/null; then
    if [ "$(id -u)" -eq 0 ]; then
        apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need[@]}"
    elif command -v sudo >/dev/null; then
        sudo apt-get update -qq && sudo DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need[@]}"
    else
        echo "HeroHoard needs these packages: ${need[*]} (without a CJK font, Chinese and Korean texts are shown in English)" >&2
    fi
fi

# The game is built once into artifacts/game (compiled ahead of time, so it starts quickly) and run from there;
# it is built again only when a source or data file is newer than the last build.
out=artifacts/game
stamp=$out/.built
if [ ! -f "$stamp" ] || [ -n "$(find src Directory.Build.props \( -name obj -o -name bin \) -prune -o -newer "$stamp" -print -quit)" ]; then
    echo "Building HeroHoard…" >&2
    publish=(dotnet publish src/HeroHoard.Desktop -c Release -o "$out" -v quiet -nologo)
    # Ahead-of-time code needs a compiler package for this processor; without it the plain build runs as well.
    if ! "${publish[@]}" -r "linux-$(uname -m | sed 's/x86_64/x64/; s/aarch64/arm64/')" --self-contained false -p:PublishReadyToRun=true >&2; then
        "${publish[@]}" >&2
    fi
    touch "$stamp"
fi
exec dotnet "$out/HeroHoard.dll" "$@"
