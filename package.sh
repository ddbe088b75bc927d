#!/usr/bin/env bash
# Builds a folder that runs without .NET under dist/, for each runtime named or else for all three.
set -euo pipefail
cd "$(dirname "$0")"

runtimes=("$@")
((${#runtimes[@]})) || runtimes=(linux-x64 win-x64 osx-arm64)

packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')

# The licences and notices that the published packages carry. THIRD-PARTY.txt has those of the ones that carry none.
copy_licences() {
  sed -nE 's/^    "(runtimepack\.)?([^"]+\/[0-9.]+)": \{.*/\2/p' "$1/kelva.deps.json" | tr '[:upper:]' '[:lower:]' |
    while read -r package; do
      for file in "$packages/$package"/{LICENSE,THIRD-PARTY-NOTICES}*; do
        [[ -f $file ]] || continue
        mkdir -p "$1/licences/${package%/*}"
        cp "$file" "$1/licences/${package%/*}/"
      done
    done
}

for runtime in "${runtimes[@]}"; do
  folder="dist/kelva-$runtime"
  rm -rf "$folder"
  dotnet publish src/Desktop -c Release -r "$runtime" --self-contained -o "$folder" --artifacts-path artifacts/package \
    -p:PublishReadyToRun=true -p:DebugType=embedded
  # The Windows build of Skia brings debugging symbols of some 90 MB.
  rm -f "$folder"/*.pdb
  cp -R assets THIRD-PARTY.txt "$folder/"
  mkdir "$folder/docs"
  cp docs/chart.pdf docs/code-book.pdf "$folder/docs/"
  copy_licences "$folder"
done
